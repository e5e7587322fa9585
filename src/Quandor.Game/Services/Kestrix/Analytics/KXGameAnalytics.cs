/*
 * Sends the game's events to the GameAnalytics service. InitializeModule reads the keys, starts
 * the service and completes the initialisation only when both keys are present, which lets the
 * base class flush its pool. Each event kind is then turned into names and fields that pass
 * through Valid. Paid impressions go to the service directly, without the pool.
 */
using Quandor.Game.Services;

namespace Kestrix;

public sealed class KXGameAnalytics : KXAnalyticsAbstract<KXGameAnalytics>
{
    public override string ModuleName => "GameAnalytics";

    protected override string RemoteConfigKey => "KXGameAnalytics";
    protected override Colour LogColor => Colours.GameAnalytics;
    protected override IKXModuleSettings Settings => KXGameAnalyticsSettings.settings;
    protected override IAnalyticsService Service => OutsideServices.Current.GameAnalytics;

    protected override void InitializeModule()
    {
        var settings = KXGameAnalyticsSettings.settings;
        // Trimming makes a key of blanks count as missing in the check below.
        var (gameKey, secretKey) =
            (settings.gameAnalyticsAndroidGameKey.Trim(), settings.gameAnalyticsAndroidSecretKey.Trim());
        KXMediation.OnImpression((format, info) => Service.LogEvent("impression", info.ImpressionFields(format)));
        // The player's choice is set before the service starts, so that it starts under the right
        // consent.
        FollowConsent();
        Service.Start(gameKey, secretKey, World.Host.Device.AppVersion);
        if (gameKey == "" || secretKey == "") LogError("Some Key is missing in KX GameAnalytics Settings");
        else InitializationComplete(true);
    }

    protected override void ProgressionEvent(LevelStatus status, string[] progression, int score)
    {
        // Each part is cleaned before joining: "World 1" and an empty part give "World_1:ND".
        var fields = new Fields
        { ["status"] = $"{status}", ["progression"] = KXAnalytics.CreateEventId([.. progression.Select(Valid)]) };
        if (score != KXAnalytics.NO_SCORE) fields["score"] = score;
        Service.LogEvent("progression", fields);
    }

    protected override void DesignEventSimple(string eventId, float value) =>
        Service.LogEvent(Valid(eventId), new Fields { ["value"] = value });

    protected override void DesignEventDictio(string eventId, Fields fields) =>
        Service.LogEvent(Valid(eventId), fields.AsText(Valid));

    /// <summary>
    /// A known pair is sent as "ad" with four fields. Any other puts the details in the id: an
    /// Impression of an MREC at "home" becomes "AdImpression:MREC:home", with only the network as a
    /// field.
    /// </summary>
    protected override void AdEvent(AdAction action, AdType type, string sdkName, string placement)
    {
        var ad = new Fields { ["action"] = action, ["type"] = type, ["sdkName"] = sdkName, ["placement"] = placement };
        // Relies on the enums' order: Dismissed, Impression, AppOpen and MREC come after Undefined
        // and so fail the test.
        var serviceKnowsIt = action < AdAction.Undefined && type < AdType.Undefined;
        if (serviceKnowsIt) DesignEventDictio("ad", ad);
        else DesignEventDictio(KXAnalytics.CreateEventId($"Ad{action}", $"{type}", placement),
            new Fields { ["sdkNetwork"] = sdkName });
    }

    /// <summary>
    /// Colons are kept, because they separate the parts of an id.
    /// </summary>
    private static string Valid(string text) => text == "" ? "ND" : text.Replace(' ', '_');
}
