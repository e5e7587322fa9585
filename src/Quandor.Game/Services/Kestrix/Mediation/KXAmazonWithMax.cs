/*
 * Requests header bids before the mediation adapter loads its units. One listener on KXMax's
 * callbacks starts the bidding service once mediation has initialized, and the other requests a
 * bid for each format with a slot. The answer, good or bad, is attached to the format's default
 * unit, and loading then resumes.
 */
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>
/// Header bidding: holds back the first load of each format that has a slot, until its bid has been answered.
/// </summary>
public sealed class KXAmazonWithMax : KXModuleChild<KXAmazonWithMax, KXMediationCallbacks>
{
    private static readonly Vector2 BannerSize = new(320, 50), VideoSize = new(320, 480);

    public override string ModuleName => "Amazon";

    protected override string RemoteConfigKey => "KXAmazonWithMax";
    protected override Colour LogColor => Colours.Amazon;
    protected override IKXModuleParent Parent => KXMediationManager.Instance;
    protected override IKXModuleSettings Settings => Slots;

    private static KXAmazonSettings Slots => KXAmazonSettings.settings;
    private static IBiddingService Service => OutsideServices.Current.Bidding;

    // Both go ahead of the adapter's own listeners, which would load the units at once.
    protected override void InitializeCallbacks()
    {
        var max = KXMax.Instance.Callbacks;
        // Combined delegates run from left to right, so the new listener goes on the left; +=
        // would put it last.
        max.OnInitialized = InitializeAfterMax + max.OnInitialized;
        max.InitializeAds = InitializeAds + max.InitializeAds;
    }

    protected override void ClearInitialization()
    {
        KXMax.Instance.Callbacks.OnInitialized -= InitializeAfterMax;
        KXMax.Instance.Callbacks.InitializeAds -= InitializeAds;
    }

    protected override void InitializeModule()
    {
        // Without an app id the module stops here, before the service is touched.
        if (Slots.androidAppID.Trim() == "") return;
        Service.Initialize(Slots);
        // Initialize takes no callback, so its completion is watched for through IsInitialized.
        Run(Watch(() => Service.IsInitialized, 10));
    }

    private void InitializeAfterMax(bool success)
    {
        if (success) Initialize();
    }

    private void InitializeAds()
    {
        Log("Initialize Ads");
        Bid(KXAdType.Banner, Slots.androidBannerSlotId, BannerSize);
        // The video slot is preferred for interstitials. The plain slot is used only when that one
        // is blank, and is requested without a size.
        if (Slots.androidInterVideoSlotId.Trim() != "")
            Bid(KXAdType.Interstitial, Slots.androidInterVideoSlotId, VideoSize);
        else Bid(KXAdType.Interstitial, Slots.androidInterSlotId, null);
        Bid(KXAdType.Rewarded, Slots.androidRewardedVideoSlotId, VideoSize);
    }

    private void Bid(KXAdType type, string slotId, Vector2? size)
    {
        if (slotId.Trim() == "") return;
        var units = KXMax.UnitsOf(type);
        // Must happen before the adapter's own listener calls Load on these units, which is why
        // this listener runs first.
        units.ForEach(unit => unit.InterruptAdLoading());
        Service.RequestBid(slotId.Trim(), size, answer =>
        {
            var (failed, unitId) = (answer is ServiceError, KXApplovinMaxSettings.settings.DefaultId(type));
            // Set before loading resumes, so that the load can carry the answer. Only the default
            // unit gets it, though all of the format's units were held back.
            OutsideServices.Current.Ads.SetLocalExtra(unitId,
                failed ? "amazon_ad_error" : "amazon_ad_response", answer);
            // Runs after an error too, or a failed bid would leave the format's units held back.
            units.ForEach(unit => unit.ResetAdLoading());
            Log($"Ad {type} Request - {(failed ? "error" : type == KXAdType.Rewarded ? "succeded" : "succeeded")}");
        });
    }
}
