/*
 * Serves as the parent module for in-game ad networks, holding the readiness table that adapters
 * update and placements read.
 */
namespace Kestrix;

public sealed class KXIGAdsManager : KXModuleParent<KXIGAdsManager, KXIGAdsCallbacks>
{
    public const string RC_INGAMEADS = "InGameAds", RC_INGAMEADS_BACKFILL = "InGameAdsBackfill";

    public override string ModuleName => "InGameAds";

    /// <summary>For each placement, whether it has an ad to show.</summary>
    public Dictionary<SceneObject, bool> AdsReady { get; } = [];

    protected override string RemoteConfigKey => "KXInGameAds";
    protected override Colour LogColor => Colours.InGameAds;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        // Zero selects no placement, so nothing is shown until the remote configuration names one.
        KXRemoteConfig.AddDefaultValue(RC_INGAMEADS, 0);
        KXRemoteConfig.AddDefaultValue(RC_INGAMEADS_BACKFILL, 0);
    }
}
