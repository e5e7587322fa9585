namespace Quandor.Desktop;

/// <summary>Deals out sixty game frames to each real second, whatever the monitor does.</summary>
internal sealed class FramePacer(TimeSpan start)
{
    /// <summary>After a longer hitch than this the game just runs late, rather than leaping ahead unseen.</summary>
    public const int MaxCatchUp = 4;

    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1) / 60;

    private TimeSpan nextFrame = start;

    /// <summary>How many frames to play now.</summary>
    public int TakeDueFrames(TimeSpan now)
    {
        if (now < nextFrame) return 0;
        var due = (now - nextFrame).Ticks / Frame.Ticks + 1;
        nextFrame += Frame * due;
        return (int)Math.Min(due, MaxCatchUp);
    }

    public TimeSpan UntilNextFrame(TimeSpan now) => now < nextFrame ? nextFrame - now : TimeSpan.Zero;
}
