/*
 * Lets the game flow drive its adverts without knowing which object serves each request: banners
 * and interstitials go to ApplovinMax, rewarded videos to RewardedVideo, audio adverts to
 * AudioAdsManager and the cross-promotion to KXCrosspromo. It holds no state of its own, so
 * listeners added to its two events live in the shared audio-ad callbacks until they are removed.
 */
using Kestrix;

namespace Quandor.Game.Services;

/// <summary>
/// Advertising for the game flow: the mediation through its gate, audio adverts and the cross-promotion.
/// </summary>
internal sealed class SdkAdverts : IAdverts
{
    public event Action AudioAdStarted
    {
        add => KXAudioAds.Callbacks.OnSkippableStarted += value;
        remove => KXAudioAds.Callbacks.OnSkippableStarted -= value;
    }

    /// <summary>
    /// Also raised when a skippable ad is cut short, since KXAudioAdsAbstract treats only rewarded
    /// ads as abandoned.
    /// </summary>
    public event Action AudioAdFinished
    {
        add => KXAudioAds.Callbacks.OnSkippableCompleted += value;
        remove => KXAudioAds.Callbacks.OnSkippableCompleted -= value;
    }

    public void ShowInterstitial() => ApplovinMax.Instance.ShowInterstitial();

    public void ShowBanner() => ApplovinMax.Instance.ShowBanner();

    public void HideBanner() => ApplovinMax.Instance.HideBanner();

    public bool ShowRewarded(Behaviour asker, Action<bool> report) => RewardedVideo.Ask(asker, report);

    /// <summary>
    /// Without consent the privacy values stay as they are; with it they are replaced by a copy
    /// that differs only in UserId.
    /// </summary>
    public void IntroduceToMediation()
    {
        var (ads, attribution) = (OutsideServices.Current.Ads, OutsideServices.Current.Attribution);
        if (ads.Privacy.HasConsent) ads.Privacy = ads.Privacy with { UserId = attribution.DeviceId };
    }

    public void CheckMaxDebugger() => ApplovinMax.Instance.CheckMaxDebugger();

    public void PlayAudioAds(bool noAd) => AudioAdsManager.Instance.playAudioAds(noAd);

    public void PauseAudioAds(bool paused)
    {
        if (paused) AudioAdsManager.Instance.onPause();
        else AudioAdsManager.Instance.onUnpause();
    }

    public void ShowCrossPromo(bool shown)
    {
        if (shown) KXCrosspromo.Play();
        else KXCrosspromo.Close();
    }
}
