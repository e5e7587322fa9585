/*
 * Starts an audio ad when a slot is offered and the remote settings allow it, and pauses or
 * resumes the ad. playAudioAds rereads the settings, then either resumes a running ad or checks
 * the limits and starts one. The callbacks added in OnStart keep the counts and adRunning up to
 * date. The ad takes the position of a placeholder in the scene, which stays hidden until the ad
 * completes.
 */
using Kestrix;

namespace Quandor.Game.Services;

/// <summary>Decides, each time the game offers a slot, whether an audio ad plays; and pauses it for the map.</summary>
public sealed class AudioAdsManager : KXSingleton<AudioAdsManager>
{
    private const int Odeeo = 1, AudioMob = 2;
    private const string PlaceholderName = "No ADS";

    private int adsType, rule, RuleCount, AdsCount;
    private bool adRunning, AllowChangePos;
    private SceneObject? placeholder;

    private static GameConfig Config => GameConfig.singleton;

    public void playAudioAds(bool noAd)
    {
        setAudioType();
        // Kept in a field because ChangePosition also runs from the callback that reports the ad's
        // start.
        AllowChangePos = noAd;
        if (adRunning)
        {
            onUnpause();
            ChangePosition();
            return;
        }

        var max = KXRemoteConfig.GetIntValue("MaxAudioAds");
        // A MaxAudioAds of 0 sets no limit.
        if ((max != 0 && AdsCount > max) || adsType is 0 or Odeeo) return;
        if (rule != 0)
        {
            // With a rule of 3, a slot offered after one or two interstitials is passed over, and
            // one offered after three plays. The count then starts again from 0.
            if (RuleCount == 0 || RuleCount % rule != 0) return;
            Log.Info($"!!! Audio rule {rule}");
            RuleCount = 0;
        }

        KXAudioAds.PlaySkippableAd(useImage: true, skipCountdown: 5);
    }

    public void onPause()
    {
        SetPaused(true);
        // While the ad is paused the music goes back to its stored preference; onUnpause stops it
        // again.
        if (adRunning && !SoundManager.Instance.isGameMusicOn) SoundManager.Instance.ReturnMusicToPrefState();
    }

    public void onUnpause()
    {
        SetPaused(false);

        // Without an ad there would be nothing to bring the music back.
        if (adRunning && SoundManager.Instance.isGameMusicOn) SoundManager.Instance.StopMusic();
    }

    protected override void OnCreate() => TakeOffice();

    protected override void OnStart()
    {
        (Config.OdeeoRect, Config.AdmobRect) = (KXOdeeo.Instance.rectTransform, KXAudioMob.Instance.rectTransform);
        KXRemoteConfig.WhenReady(setAudioType);
        KXMediation.Callbacks.OnInterstitialAdDisplayed += _ => RuleCount++;
        KXAudioAds.Callbacks.OnSkippableStarted += () =>
        {
            (AdsCount, adRunning) = (AdsCount + 1, true);
            ChangePosition();
        };
        KXAudioAds.Callbacks.OnSkippableCompleted += () =>
        {
            adRunning = false;
            // The placeholder may be unset, if no move took place, or gone by now.
            if (placeholder.Exists()) placeholder.Show();
        };
    }

    private void setAudioType()
    {
        adsType = KXRemoteConfig.GetIntValue(KXAudioAdsManager.MainKey);
        if (adsType is Odeeo or AudioMob)
            rule = KXRemoteConfig.GetIntValue(adsType == Odeeo ? "OdeeoInterRule" : "AudioMobInterRule");
    }

    private static void SetPaused(bool paused)
    {
        OutsideServices.Current.Odeeo.SetPaused(paused);
        OutsideServices.Current.AudioMob.SetPaused(paused);
        KXAudioAds.Callbacks.OnPaused?.Invoke(paused);
    }

    private void ChangePosition()
    {
        // Without leave from the latest slot, or without a placeholder to be found, the ad stays
        // where it is.
        if (!AllowChangePos || World.Find(PlaceholderName) is not { } place) return;
        (adsType == Odeeo ? Config.OdeeoRect : Config.AdmobRect)?.Position = place.Position;
        (placeholder = place).Hide();
    }
}
