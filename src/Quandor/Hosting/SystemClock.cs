using System.Diagnostics;
using Quandor.Engine;

namespace Quandor.Desktop;

internal sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeSpan LocalOffset => TimeZoneInfo.Local.GetUtcOffset(UtcNow);
    public TimeSpan Uptime => Stopwatch.GetElapsedTime(start);
}
