namespace Quandor.Game.Meta;

/// <summary>
/// The special levels: five more are unlocked each week, and each week, or a video, lets one of them be won.
/// </summary>
public sealed class SpecialLevelManager : Singleton<SpecialLevelManager>, ISpecialLevels
{
    private const string prefs = "GunlukSpecialZamanSayaci", dayprefs = "SpecialGun", weekprefs = "SpecialHafta";
    private const string WatchedKey = "special RV watched", NewWeekKey = "SpecialReady";
    private const int PerWeek = 5, LastWeek = 7;

    /// <summary>The index of the special level being played.</summary>
    private int _day;

    public StoredTimer specialTimer { get; private set; } = null!;

    /// <summary>Both reasons are stored, and last until a special level is won.</summary>
    public bool specialready => Prefs.GetInt(NewWeekKey) == 1 || Prefs.GetInt(WatchedKey) == 1;

    public bool RVAvailable => !specialready && FirebaseRemote.Instance.specialLevelNewFlow && NextDay is not null;

    public bool HasWeeksLeft => getWeek() < LastWeek;

    public int Unlocked => Math.Min(PerWeek * getWeek(), Count);

    /// <summary>The next in order; once that is locked or won, the first that is neither.</summary>
    public int? NextDay =>
        Enumerable.Range(0, Unlocked).Prepend(getDay()).Cast<int?>().FirstOrDefault(day => IsOpen(day!.Value));

    private static int Count => GameManager.Instance.specialLevelIds.Count;

    public static string WonKey(int day) => $"GunlukBolumKullanildi{day + 1}";

    public int getDay() => Prefs.GetInt(dayprefs);

    public int getWeek() => Math.Clamp(Prefs.GetInt(weekprefs), 1, LastWeek);

    public bool IsWon(int day) => Prefs.GetInt(WonKey(day)) == 1;

    public bool IsOpen(int day) => day >= 0 && day < Unlocked && !IsWon(day);

    /// <summary>Begins the next week, if its time has come.</summary>
    public void CheckSpecialLevel(bool RVWatched)
    {
        Log.Info($"!!! special timer is set at : {specialTimer.End:u}");
        if (RVWatched) Prefs.SetInt(WatchedKey, 1);
        if (Prefs.GetInt(WatchedKey) == 1) Log.Info("!!! RV was watched so special is ready");

        // A week that comes while a video's level is still unplayed waits its turn, so that one win does not spend
        // both.
        if (Prefs.GetInt(WatchedKey) == 1 || !specialTimer.IsDue || !HasWeeksLeft) return;
        Prefs.SetInt(weekprefs, getWeek() + 1);
        Prefs.SetInt(NewWeekKey, 1);
        specialTimer.Restart();
    }

    public void LoadSpecialLevel(int day) => GameManager.Instance.LoadLevel(special: true, _day = day, bonus: false);

    public void SpecialLevelWin()
    {
        if (_day < Count)
        {
            Prefs.SetInt(dayprefs, _day + 1);
            Prefs.SetInt(WonKey(_day), 1);
        }

        Prefs.SetInt(WatchedKey, 0);
        Prefs.SetInt(NewWeekKey, 0);
    }

    public void SpecialFinished() => specialTimer.Restart();

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance) return;
        Answer.Give<ISpecialLevels>(World, this);
        specialTimer = new StoredTimer(Prefs, prefs, TimeSpan.FromDays(7));
        if (Prefs.HasKey(weekprefs)) return;
        Prefs.SetInt(weekprefs, 1);
        specialTimer.Expire();
    }
}
