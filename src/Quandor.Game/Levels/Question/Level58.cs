namespace Quandor.Game.Levels;

/// <summary>
/// An apprentice wizard reads a spell to make himself famous. It singes him, turns him into a chicken, or rains on him
/// alone.
/// </summary>
public sealed class Level58 : FateLevel
{
    public required SceneObject speechText, man, man1, man2, chicken;
    public required Clip turnSound, burnSound, chickenSound, waterffocationSound;

    protected override Func<Routine>[] Outcomes =>
        [() => Spell(effect1, burnSound, man1), () => Spell(effect2, chickenSound, chicken),
            () => Spell(effect3, waterffocationSound, man2)];

    protected override void Arrange() => Hide(speechText);

    protected override Routine LetsStart() => FateIntro(speechText);

    private Routine Spell(SceneObject? effect, Clip sound, SceneObject after)
    {
        Decree(effect, speechText);
        Play(turnSound);
        yield return Wait(0.5f);
        Play(sound);
        Swap(man, after);
        yield return Wait(1.5f);
    }
}
