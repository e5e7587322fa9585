/*
 * Starts the SDK, places its console and popups, and works out how long ago the game was first and
 * last opened. OnStart lets the base start before it calls Initialize. InitializeModule reads the
 * dates kept in Prefs, stores the current one and enters the custom remote defaults.
 */
using System.Globalization;

namespace Kestrix;

/// <summary>
/// The root of the module tree. It starts first, and remembers the days on which the game was opened.
/// </summary>
public sealed class KXMain : KXModuleParent<KXMain, KXModuleCallbacks>
{
    private const string PP_DATE_FIRST_CO = "dateFirstCo", PP_DATE_LAST_CO = "dateLastCo";

    public Template? DebugConsoleBuilder, NoInternetPopup, UpdateVersionPopup;

    private KXNoInternetPopup? placedPopup;

    public override string ModuleName => "SDK";
    public int TotalModules => ChildCount;
    public bool IsFirstConnection { get; private set; }
    public int DaysSinceFirstConnection { get; private set; }
    public int DaysSinceLastConnection { get; private set; }
    /// <summary>
    /// Counts as connected when no popup was placed, since nothing probes then.
    /// </summary>
    public bool IsConnectedToInternet => placedPopup?.HasInternetConnection ?? true;

    protected override string RemoteConfigKey => "KestrixSDK";
    protected override Colour LogColor => Colour.Black;
    protected override float? MaxInitTime => null;

    protected override void InitializeCallbacks()
    {
        if (DebugConsoleBuilder?.Instantiate(Object) is null) LogWarning("No DebugConsoleBuilder found.");
        placedPopup = NoInternetPopup?.Instantiate(Object).Get<KXNoInternetPopup>();
        UpdateVersionPopup?.Instantiate(Object);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Initialize();
    }

    protected override void InitializeModule()
    {
        var now = World.Host.Clock.LocalNow;
        // Written in the invariant culture, so that ConvertInvariant can read it back after the
        // system's language has changed.
        var stamp = now.ToString(CultureInfo.InvariantCulture);
        IsFirstConnection = !Prefs.HasKey(PP_DATE_FIRST_CO);
        if (IsFirstConnection)
        {
            Prefs.SetString(PP_DATE_FIRST_CO, stamp);
            Log($"Save Date First Connection : {stamp}");
        }

        // Days counts full spans of 24 hours, not calendar days: from 23:00 to 01:00 the next day
        // gives 0.
        DaysSinceFirstConnection = (now - DateUtils.ConvertInvariant(Prefs.GetString(PP_DATE_FIRST_CO))).Days;
        // Must be read before the date is overwritten below. On a first opening the fallback is
        // the current time, which gives 0.
        DaysSinceLastConnection = (now - DateUtils.ConvertInvariant(Prefs.GetString(PP_DATE_LAST_CO, stamp))).Days;
        Prefs.SetString(PP_DATE_LAST_CO, stamp);
        Log($"Day since first connection : {DaysSinceFirstConnection}");
        Log($"Day since last connection : {DaysSinceLastConnection}");
        KXRemoteConfigManager.Instance.InitializeDefaultValues();
    }
}
