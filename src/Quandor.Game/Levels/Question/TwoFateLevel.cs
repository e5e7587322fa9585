namespace Quandor.Game.Levels;

/// <summary>A fate level in which the smoke clears on one of two versions of the scene.</summary>
public abstract class TwoFateLevel : FateLevel
{
    /// <summary>The scene before the pick, and after each fate.</summary>
    public required SceneObject female, female1, female2;

    protected sealed override Func<Routine>[] Outcomes => [Animation1, Animation2];

    protected abstract Routine Animation1();

    protected abstract Routine Animation2();

    /// <summary>Waits for the smoke to thicken, and changes the scene behind it.</summary>
    protected Routine Reveal(SceneObject after, Clip? sound = null, SceneObject? bubble = null)
    {
        yield return Wait(0.5f);
        yield return RevealAtOnce(after, sound, bubble);
    }

    protected Routine RevealAtOnce(SceneObject after, Clip? sound, SceneObject? bubble)
    {
        Play(sound);
        Swap(female, after);
        if (bubble is not null) yield return Talk(bubble);
        yield return Wait(1.5f);
    }
}
