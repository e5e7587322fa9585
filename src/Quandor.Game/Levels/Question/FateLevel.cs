namespace Quandor.Game.Levels;

/// <summary>
/// A level in which the player picks somebody's fate. No pick is wrong: each plays its own outcome and wins.
/// </summary>
public abstract class FateLevel : BaseLevel
{
    public required SceneObject smokeEffect;

    /// <summary>The outcome of each fate button, in the buttons' order.</summary>
    protected abstract Func<Routine>[] Outcomes { get; }

    protected override void OnStart()
    {
        Hide(smokeEffect);
        foreach (var (button, outcome) in Fates.Zip(Outcomes)) button!.Get<Button>().Click.Add(() => Pick(outcome));
        base.OnStart();
    }

    protected Routine FateIntro(params SceneObject[] bubbles)
    {
        yield return Opening(bubbles);
        yield return Wait(0.5f);
        ShowChoice();
        OpenInput();
    }

    /// <summary>How every outcome begins: the pick's glow and a puff of smoke, as the given bubbles go.</summary>
    protected void Decree(SceneObject? effect, params SceneObject[] bubbles)
    {
        Hide(bubbles);
        TapFeedback();
        Flash(effect);
        Show(smokeEffect);
    }

    private void Pick(Func<Routine> outcome)
    {
        Choice();
        EndWith(outcome());
    }
}
