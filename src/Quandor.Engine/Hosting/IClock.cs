namespace Quandor.Engine;

public interface IClock
{
    /// <summary>The system's time, which the player can set forwards or back.</summary>
    DateTime UtcNow { get; }

    /// <summary>How far the player's time zone is ahead of UTC.</summary>
    TimeSpan LocalOffset { get; }

    /// <summary>Real time since the run began, pauses included. It never jumps.</summary>
    TimeSpan Uptime { get; }

    /// <summary>What the clock on the player's wall shows.</summary>
    DateTime LocalNow => DateTime.SpecifyKind(UtcNow + LocalOffset, DateTimeKind.Unspecified);
}
