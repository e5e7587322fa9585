namespace Quandor.Game.Levels;

/// <summary>
/// A level won by one tap on the right thing. Its handler calls <see cref="Tapped"/>; the ending usually opens with <see cref="Touch"/>,
/// the thing lighting up under the god's finger.
/// </summary>
public abstract class TapLevel : BaseLevel
{
    /// <summary>The glow on the thing to tap.</summary>
    public SceneObject? godEffect;

    /// <summary>Whether a tap counts while the intro is still talking, as it does where the thing is meant to interrupt.</summary>
    protected virtual bool TakesEarlyTaps => false;

    protected override void Arrange() => Glow(godEffect, false);

    protected abstract Routine Done();

    /// <summary>The right thing has been tapped.</summary>
    protected void Tapped()
    {
        if (InputOpen || TakesEarlyTaps) EndWith(Done());
    }

    /// <summary>The click, and the glow on the tapped thing for half a second.</summary>
    protected static Routine Touch(SceneObject? effect)
    {
        TapFeedback();
        Glow(effect, true);
        yield return Wait(0.5f);
        Glow(effect, false);
    }

    /// <summary>A plausible wrong thing: it answers the tap by changing from one state to another, and the level stays open.</summary>
    protected void Fizzle(SceneObject before, SceneObject after, SceneObject? effect)
    {
        if (!InputOpen || levelComplated) return;
        TapFeedback();
        Swap(before, after);
        Flash(effect);
    }
}
