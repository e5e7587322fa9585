namespace Quandor.Game.Levels;

/// <summary>A fate level with three fates for one person, each heard at the pick and seen when the smoke has thickened.</summary>
public abstract class ThreeTurnsLevel : FateLevel
{
    public required SceneObject speechText, female, female1, female2, female3;

    /// <summary>The sound of each fate, in the buttons' order.</summary>
    protected abstract Clip[] Sounds { get; }

    protected sealed override Func<Routine>[] Outcomes =>
        [() => Turn(effect1, Sounds[0], female1), () => Turn(effect2, Sounds[1], female2), () => Turn(effect3, Sounds[2], female3)];

    protected sealed override void Arrange() => Hide(speechText);

    protected sealed override Routine LetsStart() => FateIntro(speechText);

    private Routine Turn(SceneObject? effect, Clip sound, SceneObject after)
    {
        Decree(effect, speechText);
        Play(sound);
        yield return Wait(0.5f);
        Swap(female, after);
        yield return Wait(1.5f);
    }
}
