namespace Quandor.Game.Levels;

/// <summary>
/// A fate level with three fates for one person, each seen when the smoke has thickened and heard at the pick or then.
/// </summary>
public abstract class ThreeTurnsLevel : FateLevel
{
    public required SceneObject speechText, female, female1, female2, female3;

    /// <summary>The sound of each fate, in the buttons' order.</summary>
    protected abstract Clip[] Sounds { get; }

    /// <summary>Whether the fate of that index, from 0, is heard at the pick rather than with the change.</summary>
    protected virtual bool HeardAtPick(int fate) => true;

    protected sealed override Func<Routine>[] Outcomes =>
        [() => Turn(effect1, 0, female1), () => Turn(effect2, 1, female2), () => Turn(effect3, 2, female3)];

    protected sealed override void Arrange() => Hide(speechText);

    protected sealed override Routine LetsStart() => FateIntro(speechText);

    private Routine Turn(SceneObject? effect, int fate, SceneObject after)
    {
        Decree(effect, speechText);
        if (HeardAtPick(fate)) Play(Sounds[fate]);
        yield return Wait(0.5f);
        if (!HeardAtPick(fate)) Play(Sounds[fate]);
        Swap(female, after);
        yield return Wait(1.5f);
    }
}
