/*
 * Keeps the consent status in memory and in the preferences, and is the parent of the modules that
 * ask for it. InitializeCallbacks restores the stored status, and UpdateConsent replaces it,
 * stores it and tells the subscribers. When the step has initialised, the status is stored once
 * more and sent to analytics.
 */
namespace Kestrix;

/// <summary>Holds the player's answer, and keeps it across runs.</summary>
public sealed class KXGDPRManager : KXConsentStep<KXGDPRManager, KXGdprCallbacks>
{
    public const string GdprType = "GdprType", GdprDisplay = "GdprDisplay";

    private const string AnsweredKey = "isGdrpAnswered", ConsentKey = "hasGdprConsent",
        AnalyticsKey = "hasAnalyticsConsent";

    public Location location = new();

    public override string ModuleName => "GDPR";
    public KXGDPRStatus Status { get; private set; } = KXGDPRStatus.FullyAccepted;
    public bool IsAlreadyAnswered => Prefs.GetInt(AnsweredKey) == 1;
    public bool IsAsking { get; internal set; }
    public string TcfV2String { get; internal set; } = "";

    protected override string RemoteConfigKey => "KXGDPR";
    protected override Colour LogColor => Colours.GDPR;

    public void UpdateConsent(KXGDPRStatus status)
    {
        Status = status;
        // Stored before the event, so that a subscriber who reads IsAlreadyAnswered finds it true.
        Store();
        Callbacks.OnConsentUpdated?.Invoke(status);
    }

    /// <summary>Is no answer on advertising: a player who has yet to be asked still will be.</summary>
    public void UpdateAnalyticsConsent(bool accepted)
    {
        Status = Status with { AnalyticsAccepted = accepted };
        Prefs.SetInt(AnalyticsKey, accepted ? 1 : 0);
        Callbacks.OnConsentUpdated?.Invoke(Status);
    }

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        KXRemoteConfig.AddDefaultValue(GdprType, 0);
        KXRemoteConfig.AddDefaultValue(GdprDisplay, 0);
        Callbacks.OnInitialized += GDPRInitialized;
        // Analytics counts as accepted where nothing is stored, and this value is read even if the
        // advertising question is still unanswered.
        Status = new KXGDPRStatus(AnalyticsAccepted: Prefs.GetInt(AnalyticsKey, 1) == 1);
        // One stored number restores two flags. If the player accepted advertising but was below
        // the age limit, 0 was stored, and both flags come back as false.
        if (IsAlreadyAnswered) Status = Status.WithAdvertising(Prefs.GetInt(ConsentKey) == 1);
    }

    private void Store()
    {
        Prefs.SetInt(AnsweredKey, 1);
        Prefs.SetInt(ConsentKey, Status.IsFullyAccepted ? 1 : 0);
        Prefs.SetInt(AnalyticsKey, Status.AnalyticsAccepted ? 1 : 0);
    }

    private void GDPRInitialized(bool result)
    {
        // Stores without looking at the result, so from here on IsAlreadyAnswered is true even if
        // no form was shown.
        Store();
        KXAnalytics.NewDesignEvent("GdprResult", new Fields
        {
            ["TargetedAdvertisingAccepted"] = Status.TargetedAdvertisingAccepted,
            ["AnalyticsAccepted"] = Status.AnalyticsAccepted,
            ["IsAboveAgeLimit"] = Status.IsAboveAgeLimit,
        });
        Log($"Result : {result}");
        Log($"   - Is Targeted Advertising Accepted ? : {Status.TargetedAdvertisingAccepted}");
        Log($"   - Is Analytics Accepted ? : {Status.AnalyticsAccepted}");
        Log($"   - Is Age Above Limit ? : {Status.IsAboveAgeLimit}");
    }
}
