namespace Quandor.Game.Meta;

/// <summary>
/// The time that bonuses are measured by. While the game runs it follows the time that really passes, and whatever the
/// system's clock does meanwhile goes into an offset that is kept for later runs. It never runs backwards.
/// </summary>
public sealed class CorrectedClock : Singleton<CorrectedClock>
{
    private const string OffsetKey = "ClockOffset", LastSeenKey = "ClockLastSeen";

    private static readonly TimeSpan NoticedJump = TimeSpan.FromSeconds(2), SaveInterval = TimeSpan.FromMinutes(1);
    private static readonly long LargestOffset = TimeSpan.FromDays(365 * 500).Ticks;

    private DateTime runBegan, savedAt;
    private TimeSpan savedOffset;

    public DateTime Now => runBegan + Host.Uptime;

    private IClock Host => World.Host.Clock;

    private TimeSpan Offset => Now - Host.UtcNow;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance) return;
        var offset =
            Prefs.GetLong(OffsetKey) is { } ticks && ticks > -LargestOffset && ticks < LargestOffset ? ticks : 0;
        var now = Host.UtcNow.AddTicks(offset);
        runBegan = (Prefs.GetTime(LastSeenKey) is { } lastSeen && lastSeen > now ? lastSeen : now) - Host.Uptime;
        Save();
    }

    protected override void OnFrame()
    {
        if ((Offset - savedOffset).Duration() > NoticedJump || Now - savedAt > SaveInterval) Save();
    }

    protected override void OnPause(bool paused) => Save();

    protected override void OnQuit() => Save();

    private void Save()
    {
        (savedAt, savedOffset) = (Now, Offset);
        Prefs.SetLong(OffsetKey, savedOffset.Ticks);
        Prefs.SetTime(LastSeenKey, savedAt);
    }
}
