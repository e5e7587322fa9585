/*
 * Passes requests for interstitials, rewarded videos and banners to KXMediation, and turns reports
 * on rewarded videos into a signal. ShowInterstitial drops a request during the first-launch
 * delay, the cap after the last interstitial or the block after a rewarded video. For a reward,
 * RewardedVideo adds its listener and then calls ShowRewarded; OnReport later answers through RW,
 * which raises RewardedStatus.
 */
using Kestrix;

namespace Quandor.Game.Services;

/// <summary>
/// The game's one door to advertising. It keeps interstitials away from the first launch, from each other and from
/// rewarded videos.
/// </summary>
public sealed class ApplovinMax : Singleton<ApplovinMax>
{
    private const string FirstLaunchKey = "IntDelay";
    private const float BlockSeconds = 15;

    /// <summary>
    /// True when the reward is granted; false when the video closes or fails to display. A caller heeds the first only.
    /// </summary>
    public Signal<bool> RewardedStatus = new();

    public int interstitialscount;

    private bool interstitialDelay;
    private float startTime, capEnd, blockEnd;

    private static FirebaseRemote firebase => FirebaseRemote.Instance;

    public void ShowInterstitial(string? tag = null)
    {
        Log.Info("insterstial asked");
        // The delay can only be switched off here, never on again. With a delay time of 60, the
        // first request more than 60 seconds after the start clears it.
        interstitialDelay &= Time.Now - startTime <= firebase.interstitialDelayTime;
        if (interstitialDelay || Time.Now < capEnd || Time.Now < blockEnd) return;
        // Set only for a request that passes, so dropped ones do not lengthen the wait.
        capEnd = Time.Now + firebase.interstitialCapTime;
        Log.Info($"AppLovin Max ShowInterstitial{tag}");
        KXMediation.ShowInterstitial(KXAdInfo.DefaultPlacement);
        interstitialscount++;
    }

    public static bool IsInterstitialReady() => true;

    public bool IsRewardedReady() =>
        World.Shared<OutsideServices>().Ads.IsReady(KXApplovinMaxSettings.settings.DefaultId(KXAdType.Rewarded));

    public void ShowRewarded(string? tag = null)
    {
        // Lifts the block left by an earlier video; RW sets a new one when this video reports.
        blockEnd = 0;
        Log.Info($"AppLovin Max ShowRewarded{tag}");
        KXMediation.ShowRewarded(placement: tag);
    }

    public void RW(bool state)
    {
        // Set before the signal, so an interstitial that a listener asks for is already held back.
        // Each report starts the block anew: a reward at 100 and a close at 110 block until 125.
        blockEnd = Time.Now + BlockSeconds;
        RewardedStatus.Raise(state);
    }

    public void ShowBanner()
    {
        Log.Info("AppLovin Max Show Banner");
        KXMediation.ShowBanner(KXAdInfo.DefaultPlacement);
    }

    public void HideBanner()
    {
        Log.Info("AppLovin Max Hide Banner");
        if (GameConfig.singleton.bannerAlways == 0) KXMediation.HideBanner();
    }

    public void CheckMaxDebugger() => OutsideServices.Current.Attribution.GetAdvertisingId(id =>
    {
        if (!firebase.IDFAList.liste.Any(tester => tester.idfa == id)) return;
        Log.Info("Max Debugger Enabled.");
        OutsideServices.Current.Ads.ShowDebugger();
    });

    protected override void OnStart()
    {
        (interstitialDelay, startTime) = (!Prefs.HasKey(FirstLaunchKey), Time.Now);
        // Must come after the HasKey check, or no launch would count as the first.
        Prefs.SetInt(FirstLaunchKey, 1);
        OutsideServices.Current.Ads.Reported += OnReport;
    }

    private void OnReport(AdReport report)
    {
        switch (report)
        {
            case { Step: AdStep.RevenuePaid, Type: KXAdType.Banner or KXAdType.Interstitial or KXAdType.Rewarded }:
                FirebaseEvents.FirebaseEcpmEvent(report.Info.Revenue * 100 * 1000);
                break;
            case { Type: KXAdType.Rewarded, Step: AdStep.RewardReceived or AdStep.Hidden or AdStep.DisplayFailed }:
                RW(report.Step == AdStep.RewardReceived);
                break;
        }
    }
}
