namespace Quandor.Game.Levels;

/// <summary>
/// A level won by one tap on the right thing, whose handler calls <see cref="Tapped"/>. A plausible wrong thing may
/// answer with <see cref="Fizzle"/>.
/// </summary>
public abstract class TapLevel : BaseLevel
{
    /// <summary>
    /// Whether a tap counts while the intro is still talking, as it does where the thing is meant to interrupt.
    /// </summary>
    protected virtual bool TakesEarlyTaps => false;

    protected abstract Routine Done();

    /// <summary>The right thing has been tapped.</summary>
    protected void Tapped()
    {
        if (InputOpen || TakesEarlyTaps) EndWith(Done());
    }

    /// <summary>The first beat of most endings: the click, and the tapped thing's glow for half a second.</summary>
    protected static Routine TapGlow(SceneObject? effect)
    {
        TapFeedback();
        Glow(effect, true);
        yield return Wait(0.5f);
        Glow(effect, false);
    }

    /// <summary>
    /// A wrong thing answers the tap by changing from one state to another, and the level stays open. Says whether it
    /// did.
    /// </summary>
    protected bool Fizzle(SceneObject before, SceneObject after, SceneObject? effect)
    {
        if (!InputOpen || levelComplated) return false;
        TapFeedback();
        Swap(before, after);
        Flash(effect);
        return true;
    }
}
