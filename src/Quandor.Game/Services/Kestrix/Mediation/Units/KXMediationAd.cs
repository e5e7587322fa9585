/*
 * Runs the life of an ad unit as a loop: Load asks the service, Trigger receives each report, and
 * a closed or failed ad leads back to Load. Show checks the state and hands over to ShowImpl or
 * ShowWithoutAd, which subclasses override. LoadedAdInfo describes the ad being loaded or in stock
 * and ShowingAdInfo the one last requested for display, so a reload does not disturb the data
 * announced for an ad that is closing. Initialize must come first, because Load and Show use the
 * type and id that it stores.
 */
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>
/// One ad unit: it loads itself, retries with a growing delay, and turns the service's reports into the SDK's events.
/// As it stands it is an interstitial.
/// </summary>
public class KXMediationAd : Behaviour
{
    /// <summary>
    /// Belongs to the current show request. It is cleared before it is invoked, so one request gets
    /// at most one answer.
    /// </summary>
    private Action<bool>? CurrentCallback;
    private Job? retry;
    /// <summary>
    /// _loadRetryAttempt counts the retries planned since the last successful load; _adIteration
    /// counts calls of Load, including those that return early.
    /// </summary>
    private int _loadRetryAttempt, _adIteration;
    private float loadStart;
    private bool _isLoading, _isShowing, _interrupted;

    public string AdUnitId { get; private set; } = "";
    public KXAdType adType { get; private set; }

    protected static KXMax MediationInstance => KXMax.Instance;
    protected static IAdService Service => OutsideServices.Current.Ads;

    protected KXAdInfo LoadedAdInfo { get; private set; } = new();
    protected KXAdInfo ShowingAdInfo { get; private set; } = new();

    public virtual void Initialize(KXAdType type, string adId) => (adType, AdUnitId) = (type, adId);

    public bool IsReady() => Service.IsReady(AdUnitId);

    public bool IsShowing() => _isShowing;

    public void Load()
    {
        _adIteration++;
        // A repeated call asks nothing of the service while a load is running, an ad is in stock
        // or loading is interrupted.
        if (_isLoading || IsReady() || _interrupted) return;
        (_isLoading, loadStart, LoadedAdInfo) = (true, Time.Now, new KXAdInfo(AdUnitId));
        MediationInstance.Log($"Loading Ad : {adType}:{AdUnitId}");
        Service.Load(adType, AdUnitId);
    }

    /// <param name="callback">Hears true on display (for a rewarded ad, on the reward) and false on a failure to
    /// display.</param>
    public virtual void Show(string? placement = null, Action<bool>? callback = null)
    {
        if (_interrupted) return;
        // An ad that is still loading passes this test and can reach the last branch, where
        // KXMediationMaxViewAd makes its own check for readiness. Only that last branch stores the
        // callback.
        if (!IsReady() && !_isLoading)
        {
            ShowWithoutAd(placement);
        }
        else if (KXMediationManager.Instance.IsAdShowing(adType))
        {
            MediationInstance.Log($"Ad is already showing : {adType}");
        }
        else
        {
            (CurrentCallback, ShowingAdInfo) = (callback, LoadedAdInfo with { Placement = placement });
            MediationInstance.Log($"Show Ad requested : {adType} : {placement}");
            ShowImpl();
        }
    }

    public virtual void Hide() { }

    public void InterruptAdLoading()
    {
        // Blocks new loads, retries and shows until ResetAdLoading; a load already running is not
        // cancelled here.
        _interrupted = true;
        retry?.Stop();
    }

    public void ResetAdLoading()
    {
        _interrupted = false;
        Load();
    }

    public virtual void Trigger(AdReport report)
    {
        switch (report.Step)
        {
            case AdStep.Loaded:
                // A pending retry has no purpose once an ad is in stock. The attempt count
                // restarts as well, so the next failure waits 2 seconds again.
                retry?.Stop();
                (LoadedAdInfo, _loadRetryAttempt, _isLoading) = (report.Info with { Placement = null }, 0, false);
                Announce(AdStep.Loaded, "Ad Loaded: ", AdAction.Loaded, LoadedAdInfo);
                SendLoadingTimeEvent();
                break;
            case AdStep.LoadFailed:
                // Cleared before the retry is planned, since Load refuses to run while the flag is
                // set.
                _isLoading = false;
                RetryLater();
                var failed = LoadedAdInfo with { NetworkName = "Max", Placement = "fail_load" };
                Announce(AdStep.LoadFailed, "Ad Failed to load: ", AdAction.FailedShow, failed);
                break;
            case AdStep.Displayed:
                _isShowing = true;
                Announce(AdStep.Displayed, "Ad Displayed: ", AdAction.Show, ShowingAdInfo);
                // A rewarded ad answers true only at RewardReceived.
                if (adType != KXAdType.Rewarded) Answer(true);
                break;
            case AdStep.DisplayFailed:
                Load();
                Announce(AdStep.DisplayFailed, "Ad Failed to display: ", AdAction.FailedShow, ShowingAdInfo);
                Answer(false);
                break;
            case AdStep.RevenuePaid:
                // The service's info replaces the stored one, but the placement given to Show is
                // kept.
                ShowingAdInfo = report.Info with { Placement = ShowingAdInfo.Placement };
                Announce(AdStep.RevenuePaid, "Ad Impression validated: ", AdAction.Impression, ShowingAdInfo);
                break;
            case AdStep.Clicked:
                Announce(AdStep.Clicked, "Ad Clicked: ", AdAction.Clicked, ShowingAdInfo);
                break;
            case AdStep.RewardReceived:
                Announce(AdStep.RewardReceived, "Reward Received for ", AdAction.RewardReceived, ShowingAdInfo);
                Answer(true);
                break;
            case AdStep.Hidden:
                // The callback is dropped unanswered, so a rewarded ad closed before its reward
                // calls nobody. The state is reset before the announcement, so a listener that
                // calls Show from there does not have its new callback wiped.
                Load();
                (_isShowing, CurrentCallback) = (false, null);
                Announce(AdStep.Hidden, "Ad Closed: ", AdAction.Dismissed, ShowingAdInfo);
                break;
        }
    }

    protected virtual void ShowImpl() => Service.Show(adType, AdUnitId, ShowingAdInfo.Placement);

    protected virtual void ShowWithoutAd(string? placement)
    {
        Load();
        MediationInstance.Log($"Ad is not ready : {adType}");
    }

    /// <summary>
    /// Empties the field before invoking, so a callback that calls Show can store a new one without
    /// losing it.
    /// </summary>
    private void Answer(bool result)
    {
        (var callback, CurrentCallback) = (CurrentCallback, null);
        callback?.Invoke(result);
    }

    private void RetryLater()
    {
        if (_interrupted) return;
        // The delay doubles with each failure: 2, 4, 8, 16 seconds.
        var delay = MathF.Pow(2, ++_loadRetryAttempt);
        Log.Info($"Retry delay :{delay}");
        retry?.Stop();
        retry = After(delay, Load);
    }

    private void Announce(AdStep step, string label, AdAction action, KXAdInfo info)
    {
        MediationInstance.Log(step == AdStep.RewardReceived
            ? $"{label}{AdUnitId} - {info.Placement}" : $"{label}{adType} ({info.Placement}-{AdUnitId})");
        // Apart from Rewarded, each KXAdType name in use must also exist in AdType, or Enum.Parse
        // throws before any callback is raised.
        var type = adType == KXAdType.Rewarded ? AdType.RewardedVideo : Enum.Parse<AdType>($"{adType}");
        KXAnalytics.NewAdEvent(action, type, info.NetworkName, info.Placement);
        MediationInstance.Callbacks.Raise(adType, step, info);
        KXMediation.Callbacks.Raise(adType, step, info);
    }

    private void SendLoadingTimeEvent()
    {
        // Needs LoadedAdInfo to be set for the new ad already. The time runs from the Load call
        // that reached the service, so earlier failed tries are left out.
        var (ad, time) = (LoadedAdInfo, Time.Now - loadStart);
        var id = KXAPIHelpers.CreateUniqueId(
            $"{World.Host.Clock.LocalNow}{ad.AdFormat}{ad.Placement}{ad.NetworkName}{AdUnitId}{time}{_adIteration}");
        KXAnalytics.NewDesignEvent(
            KXAnalytics.CreateEventId("AdLoadingTime", ad.AdFormat, ad.Placement, ad.NetworkName, id),
            new Fields { ["unitId"] = AdUnitId, ["time"] = time, ["loadIteration"] = _adIteration });
    }
}
