namespace Quandor.Game.Levels;

/// <summary>A couple wishes for a change, and gets either triplets or separate holidays for good.</summary>
public sealed class Level64 : FateLevel
{
    public required SceneObject speechText1, speechText2, female, female1, female2;
    public required Clip babySound, breakingUpSound;

    protected override Func<Routine>[] Outcomes => [Animation1, Animation2];

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => FateIntro(speechText1, speechText2);

    private Routine Animation1() => Outcome(effect1, babySound, female1);

    private Routine Animation2() => Outcome(effect2, breakingUpSound, female2);

    private Routine Outcome(SceneObject? effect, Clip sound, SceneObject after)
    {
        Decree(effect, speechText1, speechText2);
        yield return Wait(0.5f);
        Play(sound);
        Swap(female, after);
        yield return Wait(1.5f);
        Complete();
    }
}
