using System.Diagnostics;
using System.Runtime.InteropServices;
using Quandor.Engine;

namespace Quandor.Desktop;

internal sealed partial class SystemClock : IClock
{
    private const int BootTimeClock = 7;

    private readonly TimeSpan start = Ticking();

    public DateTime UtcNow => DateTime.UtcNow;
    public TimeSpan LocalOffset => TimeZoneInfo.Local.GetUtcOffset(UtcNow);
    public TimeSpan Uptime => Ticking() - start;

    /// <summary>
    /// On Linux the stopwatch stops while the computer sleeps, and
    /// a night with the lid shut would not count towards a bonus.
    /// </summary>
    private static TimeSpan Ticking() => OperatingSystem.IsLinux() && clock_gettime(BootTimeClock, out var time) == 0
        ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick)
        : Stopwatch.GetElapsedTime(0);

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Instant time);

    private readonly record struct Instant(nint Seconds, nint Nanoseconds);
}
