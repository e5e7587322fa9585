/*
 * Gives game code static access to the mediation manager. Readiness checks ask the manager
 * directly, while show and hide calls invoke its callbacks, where KXMax listens and picks the
 * unit. The methods return nothing, so a caller can learn the outcome only through the callback it
 * puts in the request. With no listener attached, a show or hide call does nothing.
 */
namespace Kestrix;

/// <summary>The SDK's door to advertising. A request for a format that has no unit is dropped.</summary>
public static class KXMediation
{
    public static KXMediationCallbacks Callbacks => Manager.Callbacks;
    public static bool IsInterstitialReady => Manager.IsAdReady(KXAdType.Interstitial);
    public static bool IsRewardedReady => Manager.IsAdReady(KXAdType.Rewarded);
    public static bool IsBannerReady => Manager.IsAdReady(KXAdType.Banner);
    public static bool IsMrecReady => Manager.IsAdReady(KXAdType.MREC);
    public static bool IsAppOpenReady => Manager.IsAdReady(KXAdType.AppOpen);
    public static float TimeSinceLastInterstitial => Manager.TimeSinceLastInterstitial;

    private static KXMediationManager Manager => KXMediationManager.Instance;

    public static void ShowInterstitial(string? placement = null, Action<bool>? displayCallback = null,
        string? unitId = null) =>
        Callbacks.ShowAd?.Invoke(new(KXAdType.Interstitial, placement, displayCallback, unitId));

    /// <summary>
    /// The callback comes before the placement here, the reverse of the other show methods, so take
    /// care with positional arguments.
    /// </summary>
    public static void ShowRewarded(Action<bool>? rewardedCallback = null, string? placement = null,
        string? unitId = null) =>
        Callbacks.ShowAd?.Invoke(new(KXAdType.Rewarded, placement, rewardedCallback, unitId));

    public static void ShowAppOpen(string? placement = null, Action<bool>? displayCallback = null,
        string? unitId = null) =>
        Callbacks.ShowAd?.Invoke(new(KXAdType.AppOpen, placement, displayCallback, unitId));

    public static void ShowMrec(string? placement = null, Action<bool>? displayCallback = null,
        string? unitId = null) =>
        Callbacks.ShowAd?.Invoke(new(KXAdType.MREC, placement, displayCallback, unitId));

    /// <summary>
    /// Takes no callback, so the caller is not told whether the banner appeared.
    /// </summary>
    public static void ShowBanner(string? placement = null, string? unitId = null) =>
        Callbacks.ShowAd?.Invoke(new(KXAdType.Banner, placement, null, unitId));

    /// <summary>
    /// Names only the format, so KXMax hides all banner units, whichever one was shown.
    /// </summary>
    public static void HideBanner() => Callbacks.HideAd?.Invoke(KXAdType.Banner);

    public static void HideMrec() => Callbacks.HideAd?.Invoke(KXAdType.MREC);

    /// <summary>
    /// Adds to the manager's shared conditions; this class offers no way to take one out again.
    /// </summary>
    public static void AddAppOpenCondition(Func<bool> condition) => Manager.AppOpenConditions.Add(condition);

    /// <summary>Listens to the impressions that revenue is reported for, each with its format's label.</summary>
    public static void OnImpression(Action<string, KXAdInfo> listener)
    {
        // The label passed by the event is discarded for a fixed one, so a listener gets the same
        // text for a format whichever unit raised it. Each call adds new lambdas: registering a
        // listener twice makes it hear every impression twice, and it cannot be detached through
        // this class. App-open impressions are not passed on.
        Callbacks.OnInterstitialAdImpression += (_, info) => listener("INTER", info);
        Callbacks.OnBannerAdImpression += (_, info) => listener("BANNER", info);
        Callbacks.OnRewardedAdImpression += (_, info) => listener("REWARDED", info);
        Callbacks.OnCrosspromoAdImpression += (_, info) => listener("XPROMO", info);
        Callbacks.OnMrecAdImpression += (_, info) => listener("MREC", info);
    }
}
