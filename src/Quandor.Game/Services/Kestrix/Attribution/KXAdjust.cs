/*
 * Starts the attribution service and feeds it consent, retention days, rewarded-video milestones
 * and advertising revenue. InitializeCallbacks sets the remote defaults and listens for
 * impressions; InitializeModule then starts the service, passes on consent and counts the session.
 * Each impression goes through runCallback to TrackRevenue, which reports it singly and also adds
 * it to a running total that is reported every so many impressions. Counts kept in Prefs outlast a
 * run, while the running total does not.
 */
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>Tells the attribution service of sessions, retention and advertising revenue.</summary>
public sealed class KXAdjust : KXModuleChild<KXAdjust, KXModuleCallbacks>
{
    private const string RC_ADJUST_SANDBOX = "AdjustSandbox", RC_REV_EVENT_FREQ = "RevenueEventFrequency";
    private const string RC_REV_AMOUNT_MULT = "RevenueAmountMultiplier",
        RC_REV_AMOUNT_INCR = "RevenueAmountIncrementer";
    /// <summary>
    /// These names are keys in Prefs, so renaming one abandons the value already stored under it.
    /// </summary>
    private const string PP_PLAYTIME = "playtime", PP_NB_SESSION = "nbSession", PP_NB_RV = "nbRV",
        PP_SESSION_LENGHT = "sessionLenght";

    /// <summary>
    /// Impressions counted, and their summed revenue, since the last aggregated report.
    /// </summary>
    private int _revenueEventCounter;
    private double _revenuAmountCounter;

    public override string ModuleName => "Adjust";

    protected override string RemoteConfigKey => "KXAdjust";
    protected override Colour LogColor => Colours.Adjust;
    protected override IKXModuleParent Parent => KXMMPManager.Instance;
    protected override IKXModuleSettings Settings => Tokens;

    private static KXAdjustSettings Tokens => KXAdjustSettings.settings;
    private static IAttributionService Service => OutsideServices.Current.Attribution;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        // With these defaults the service runs in production and each impression gives one
        // aggregated report of its unchanged revenue.
        KXRemoteConfig.AddDefaultValue(RC_ADJUST_SANDBOX, 0);
        KXRemoteConfig.AddDefaultValue(RC_REV_EVENT_FREQ, 1);
        KXRemoteConfig.AddDefaultValue(RC_REV_AMOUNT_MULT, 1);
        KXRemoteConfig.AddDefaultValue(RC_REV_AMOUNT_INCR, 0);
        KXMediation.OnImpression(runCallback);
    }

    protected override void InitializeModule()
    {
        var sandbox = KXRemoteConfig.GetBooleanValue(RC_ADJUST_SANDBOX);
        Log($"Environment : {(sandbox ? "Sandbox" : "Production")}");
        // Both handlers are attached before Start, so an answer that comes during it is not
        // missed.
        Service.AttributionChanged += network =>
        {
            Log("Attribution changed");
            KXAnalytics.NewDesignEvent($"NetworkAttribution:{network}");
        };
        Service.DeferredDeepLinkReceived += link => KXMMP.Callbacks.OnDeferredDeepLink?.Invoke(link);
        var cohort = KXRemoteConfig.CurrentABTest?.Id ?? "none";
        Service.Start(Tokens, sandbox,
            new Fields { ["user_cohort"] = cohort, ["KestrixSDK"] = KXMain.Instance.ModuleVersion });
        // The service holds its events until consent is first set; later changes arrive through
        // the callback.
        FollowConsent(KXUserConsent.GdprStatus);
        KXUserConsent.GDPRCallbacks.OnConsentUpdated += FollowConsent;
        var hasToken = Tokens.AppToken.Trim() != "";
        if (!hasToken) LogError("App Token is missing in KX Adjust Settings");
        InitializationComplete(hasToken);
        CountSession();
    }

    private static void FollowConsent(KXGDPRStatus status) =>
        Service.SetConsent(status.TargetedAdvertisingAccepted, status.AnalyticsAccepted);

    private void CountSession()
    {
        if (KestrixSDK.IsFirstConnection) Prefs.SetInt(PP_PLAYTIME, 0);
        var day = KestrixSDK.DaysSinceFirstCo;
        // The Prefs key makes each retention token go out once: further sessions on the same day
        // find it and skip the event. Days without a token in the settings send nothing.
        if (Tokens.AdjustTokenRet.TryGetValue(day, out var token) && !Prefs.HasKey($"AdjustTokenRet{day}"))
        {
            Prefs.SetInt($"AdjustTokenRet{day}", day);
            Service.TrackEvent(token);
        }

        // Counts sessions within a day from zero: a first session stores -1 + 1 = 0, the next that
        // day 1, and one after a later date starts at 0 again.
        Prefs.SetInt(PP_NB_SESSION, KestrixSDK.DaysSinceLastCo == 0 ? Prefs.GetInt(PP_NB_SESSION, -1) + 1 : 0);
        // The rewarded count restarts with each run, as the milestones are defined per run.
        if (Prefs.HasKey(PP_NB_RV)) Prefs.SetInt(PP_NB_RV, 0);
        Prefs.SetInt(PP_SESSION_LENGHT, 0);
    }

    private void runCallback(string format, KXAdInfo adInfo)
    {
        if (format == "INTER") Service.TrackEvent(Tokens.AdjustEventInterID, 0);
        if (format == "REWARDED")
        {
            var nbRV = Prefs.GetInt(PP_NB_RV) + 1;
            Prefs.SetInt(PP_NB_RV, nbRV);
            Service.TrackEvent(Tokens.AdjustEventRewardedID, 0);
            // Milestones match exactly: with a token under 5, only the fifth rewarded video of the
            // run sends it.
            if (Tokens.nbRVTokens.TryGetValue(nbRV, out var milestone)) Service.TrackEvent(milestone);
        }

        TrackRevenue(adInfo);
    }

    private void TrackRevenue(KXAdInfo ad)
    {
        _revenuAmountCounter += ad.Revenue;
        Service.TrackAdRevenue("applovin_max_sdk", ad.Revenue, ad.NetworkName, ad.AdUnitIdentifier, ad.Placement);
        var frequency = KXRemoteConfig.GetIntValue(RC_REV_EVENT_FREQ);
        // With a frequency of 3 the first two impressions stop here and the third reports the sum
        // of all three. A frequency of 0 is never met, which leaves only the single reports.
        if (++_revenueEventCounter != frequency) return;

        var (multiplier, incrementer) =
            (KXRemoteConfig.GetDoubleValue(RC_REV_AMOUNT_MULT), KXRemoteConfig.GetDoubleValue(RC_REV_AMOUNT_INCR));
        // A sum of 0.03 dollars, a multiplier of 2 and an incrementer of 500 give 0.06 + 0.005 =
        // 0.065.
        var amount = multiplier * _revenuAmountCounter + incrementer / 100_000;
        // The ad's own names are kept only when the total stands for one impression; otherwise it
        // may mix several networks.
        string Named(string own) => (frequency, (int)multiplier, (int)incrementer) == (1, 1, 0) ? own : "aggregated";
        Service.TrackAdRevenue("applovin_max_sdk_aggregated", amount, Named(ad.NetworkName), Named(ad.AdUnitIdentifier),
            Named(ad.Placement));
        Log($"TRACK EVENT : - frequency : {frequency} - multiplier : {multiplier} - incrementer : {incrementer}"
            + $" - aggregate revenue : {_revenuAmountCounter} Final revenue {amount}");
        (_revenueEventCounter, _revenuAmountCounter) = (0, 0);
    }
}
