/*
 * Holds the delegates through which ad events reach their listeners. Raise turns an ad type and a
 * step into the matching delegate: two switches pick the delegates of the type, and a third
 * invokes the one for the step. KXMediationAd calls it while handling the service's reports.
 * InitializeAds, ShowAd, HideAd and OnCrosspromoAdImpression are not touched by Raise, so they
 * fire only when other code invokes them.
 */
namespace Kestrix;

public sealed class KXMediationCallbacks : KXModuleCallbacks
{
    public Action? InitializeAds;
    public Action<AdRequest>? ShowAd;
    public Action<KXAdType>? HideAd;

    public Action<KXAdInfo>? OnBannerAdLoaded, OnBannerAdClicked;
    public Action<KXAdInfo>? OnInterstitialAdLoaded, OnInterstitialAdDisplayed, OnInterstitialClosed,
        OnInterstitialAdClicked;
    public Action<KXAdInfo>? OnRewardedAdLoaded, OnRewardedAdDisplayed, OnRewardedAdClosed, OnRewardedAdClicked,
        OnRewardedAdRewardReceived;
    public Action<KXAdInfo>? OnAppOpenAdLoaded, OnAppOpenDisplayed, OnAppOpenAdDismissed, OnAppOpenAdClicked;
    public Action<KXAdInfo>? OnMrecAdLoaded, OnMrecAdDisplayed, OnMrecAdClosed, OnMrecAdClicked;
    public Action<KXAdInfo>? OnInterstitialAdFailedToDisplay, OnRewardedAdFailedToDisplay, OnAppOpenAdFailedToDisplay;

    public Action<string, KXAdInfo>? OnBannerAdImpression, OnInterstitialAdImpression, OnRewardedAdImpression;
    public Action<string, KXAdInfo>? OnAppOpenAdImpression, OnMrecAdImpression, OnCrosspromoAdImpression;

    /// <summary>
    /// These carry no ad info, so a listener cannot tell from the call which ad unit failed.
    /// </summary>
    public Action? OnBannerAdFailedToLoad, OnInterstitialAdFailedToLoad, OnRewardedAdFailedToLoad,
        OnAppOpenAdFailedToLoad, OnMrecAdFailedToLoad;

    internal void Raise(KXAdType type, AdStep step, KXAdInfo info)
    {
        // A null slot means that the type has no delegate for that step, so the step passes
        // silently: a banner announces neither display nor closing, and an MREC no failure to
        // display. A type not named here is treated as a banner.
        var (loaded, displayed, closed, clicked, failedToDisplay) = type switch
        {
            KXAdType.Interstitial =>
                (OnInterstitialAdLoaded, OnInterstitialAdDisplayed, OnInterstitialClosed, OnInterstitialAdClicked,
                    OnInterstitialAdFailedToDisplay),
            KXAdType.Rewarded => (OnRewardedAdLoaded, OnRewardedAdDisplayed, OnRewardedAdClosed, OnRewardedAdClicked,
                OnRewardedAdFailedToDisplay),
            KXAdType.AppOpen => (OnAppOpenAdLoaded, OnAppOpenDisplayed, OnAppOpenAdDismissed, OnAppOpenAdClicked,
                OnAppOpenAdFailedToDisplay),
            KXAdType.MREC => (OnMrecAdLoaded, OnMrecAdDisplayed, OnMrecAdClosed, OnMrecAdClicked, null),
            _ => (OnBannerAdLoaded, null, null, OnBannerAdClicked, null),
        };
        var (impression, failedToLoad) = type switch
        {
            KXAdType.Interstitial => (OnInterstitialAdImpression, OnInterstitialAdFailedToLoad),
            KXAdType.Rewarded => (OnRewardedAdImpression, OnRewardedAdFailedToLoad),
            KXAdType.AppOpen => (OnAppOpenAdImpression, OnAppOpenAdFailedToLoad),
            KXAdType.MREC => (OnMrecAdImpression, OnMrecAdFailedToLoad),
            _ => (OnBannerAdImpression, OnBannerAdFailedToLoad),
        };
        // Invokes one delegate at most. Interstitial with Hidden, for example, ends in
        // OnInterstitialClosed.
        switch (step)
        {
            case AdStep.Loaded: loaded?.Invoke(info); break;
            case AdStep.LoadFailed: failedToLoad?.Invoke(); break;
            case AdStep.Displayed: displayed?.Invoke(info); break;
            case AdStep.DisplayFailed: failedToDisplay?.Invoke(info); break;
            case AdStep.RevenuePaid: impression?.Invoke(info.AdUnitIdentifier, info); break;
            case AdStep.Clicked: clicked?.Invoke(info); break;
            // Not chosen by type: a reward goes out through the rewarded ad's delegate whatever
            // type was passed.
            case AdStep.RewardReceived: OnRewardedAdRewardReceived?.Invoke(info); break;
            case AdStep.Hidden: closed?.Invoke(info); break;
        }
    }
}
