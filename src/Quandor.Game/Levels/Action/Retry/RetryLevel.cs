namespace Quandor.Game.Levels;

/// <summary>A level that can be failed, and that puts itself back to the start a second later.</summary>
public abstract class RetryLevel : BaseLevel
{
    /// <summary>Once the ending has begun, a failure that was still under way comes to nothing.</summary>
    public override void False()
    {
        if (levelComplated) return;
        base.False();
        After(1, () =>
        {
            if (!levelComplated) Again();
        });
    }

    protected abstract void Again();
}
