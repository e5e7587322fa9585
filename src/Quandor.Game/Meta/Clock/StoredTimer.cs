namespace Quandor.Game.Meta;

/// <summary>
/// A wait on the corrected clock. Its end is stored whenever it changes, so it outlives even a killed process.
/// </summary>
public sealed class StoredTimer
{
    private readonly Prefs prefs;
    private readonly string key;
    private readonly TimeSpan interval;

    /// <summary>Without a readable stored end, the wait begins now.</summary>
    public StoredTimer(Prefs prefs, string key, TimeSpan interval)
    {
        (this.prefs, this.key, this.interval) = (prefs, key, interval);
        End = prefs.GetTime(key) ?? Now + interval;
    }

    public DateTime End
    {
        get;
        private set => prefs.SetTime(key, field = value);
    }

    public TimeSpan Left => End - Now;

    public bool IsDue => Left <= TimeSpan.Zero;

    private static DateTime Now => CorrectedClock.Instance.Now;

    public void Restart() => End = Now + interval;

    public void Expire() => End = Now;
}
