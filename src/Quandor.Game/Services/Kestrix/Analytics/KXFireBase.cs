/*
 * Sends the game's events and paid impressions to the Firebase analytics service. Initialisation
 * takes two steps: InitializeModule only starts the shared dependency check, and
 * DependencyCheckCompleted finishes the job once the answer is in. Until then the base class pools
 * what arrives. Names pass through Valid before sending, because the publisher's ids contain
 * colons.
 */
using Quandor.Game.Services;

namespace Kestrix;

public sealed class KXFireBase : KXAnalyticsAbstract<KXFireBase>
{
    public override string ModuleName => "FireBase";

    protected override string RemoteConfigKey => "KXFirebase";
    protected override Colour LogColor => Colours.Firebase;
    protected override IKXModuleSettings Settings => KXFirebaseSettings.settings;
    protected override IAnalyticsService Service => OutsideServices.Current.Analytics;
    protected override float? MaxInitTime => 8;

    /// <summary>Sends an event of that name for every paid impression.</summary>
    public void ReportImpressions(string eventName, string logText) =>
        KXMediation.OnImpression((format, info) => SendWhenReady(() =>
        {
            Service.LogEvent(eventName, info.ImpressionFields(format));
            Log(logText + info);
        }));

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        ReportImpressions("ad_impression", "Ad Impression event sent : ");
        // WhenResolved also answers late listeners, so this works even if another caller has
        // already finished the check.
        KXFirebaseDependencyChecker.WhenResolved(DependencyCheckCompleted);
    }

    protected override void InitializeModule() => KXFirebaseDependencyChecker.Instance.StartChecking();

    /// <summary>
    /// The status becomes the event's name. Parts "2" and "5" give the level_name "2;5", or
    /// "2;5;300" with a score of 300.
    /// </summary>
    protected override void ProgressionEvent(LevelStatus status, string[] progression, int score) =>
        Service.LogEvent($"{status}", new Fields
        {
            ["level_name"] = string.Join(';', progression) + (score == KXAnalytics.NO_SCORE ? "" : $";{score}"),
        });

    /// <summary>
    /// The id "shop-open" is sent as "DesignEvent_shop_open", whereas an event with fields gets no
    /// such prefix.
    /// </summary>
    protected override void DesignEventSimple(string eventId, float value) =>
        Service.LogEvent(Valid($"DesignEvent:{eventId}"), new Fields { ["value"] = value });

    /// <summary>
    /// Valid is applied to field values as well as names, so the value "a:b" arrives as "a_b".
    /// </summary>
    protected override void DesignEventDictio(string eventId, Fields fields) =>
        Service.LogEvent(Valid(eventId), fields.AsText(Valid));

    /// <summary>
    /// A shown banner at placement "home" is sent as "AdShow_Banner_home", with the network in a
    /// field.
    /// </summary>
    protected override void AdEvent(AdAction action, AdType type, string sdkName, string placement)
    {
        Log($"Dependecy Status : {KXFirebaseDependencyChecker.Instance.Status}");
        Service.LogEvent(Valid(KXAnalytics.CreateEventId($"Ad{action}", $"{type}", placement)),
            new Fields { ["sdkNetwork"] = sdkName });
    }

    private static string Valid(string name) => name.Replace(':', '_').Replace('-', '_');

    private void DependencyCheckCompleted(DependencyStatus status)
    {
        // Consent goes first, because the service holds events back until collection is first set,
        // and completing the initialisation flushes the pool.
        if (status == DependencyStatus.Available) FollowConsent();
        InitializationComplete(status == DependencyStatus.Available);
    }
}
