/*
 * Adds analytics: one event after the show request, before display is confirmed, and one when no
 * ad is ready.
 */
namespace Kestrix;

public sealed class KXMediationMaxRewardedAd : KXMediationAd
{
    protected override void ShowImpl()
    {
        base.ShowImpl();
        KXAnalytics.NewDesignEvent($"Rewarded{ShowingAdInfo.Placement}:succeeded");
    }

    protected override void ShowWithoutAd(string? placement)
    {
        KXAnalytics.NewDesignEvent($"RewardedNoAd{placement}:NoAdReady");
        base.ShowWithoutAd(placement);
    }
}
