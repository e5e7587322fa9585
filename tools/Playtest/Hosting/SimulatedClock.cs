using Quandor.Engine;

namespace Quandor.Playtest;

public sealed class SimulatedClock : IClock
{
    /// <summary>Setting it is the player changing the system's clock: <see cref="Uptime"/> does not notice.</summary>
    public DateTime UtcNow { get; set; } = new(2025, 1, 6, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan LocalOffset { get; set; }
    public TimeSpan Uptime { get; private set; }

    public void Advance(TimeSpan time)
    {
        UtcNow += time;
        Uptime += time;
    }
}
