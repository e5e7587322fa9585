/*
 * Passes requests for audio adverts to the manager's callbacks, where every network module
 * listens; without a listener a request does nothing.
 */
namespace Kestrix;

public static class KXAudioAds
{
    public static KXAudioAdsCallbacks Callbacks => KXAudioAdsManager.Instance.Callbacks;

    public static void PlaySkippableAd(bool useImage, float skipCountdown) =>
        Callbacks.OnPlaySkippable?.Invoke(useImage, skipCountdown);

    public static void PlayRewardedAd(bool useImage) => Callbacks.OnPlayRewarded?.Invoke(useImage);

    public static void StopAd() => Callbacks.StopAd?.Invoke();
}
