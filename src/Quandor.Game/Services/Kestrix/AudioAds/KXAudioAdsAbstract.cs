/*
 * Shares the work of an audio-ad network: choosing whether it plays, starting it and reporting its
 * ads. InitializeModule compares the subclass's ConfigValue with two remote values to make it the
 * main network, the backfill or neither. Each play request then reaches Play in every module, and
 * MustBeDisplayed lets the chosen one through. The modules meet in the shared manager, whose Main
 * tells a backfill whether the main network is ready.
 */
namespace Kestrix;

/// <summary>
/// One audio-ad network. Every request reaches each of them, and the remote values decide which one plays.
/// </summary>
public abstract class KXAudioAdsAbstract<T> : KXModuleChild<T, KXAudioAdsCallbacks>, IAudioAdBackFill
    where T : KXAudioAdsAbstract<T>
{
    /// <summary>Where the ad's picture appears.</summary>
    public required SceneObject rectTransform;

    /// <summary>
    /// Both are read in InitializeModule, so roles should not be relied on before it has run.
    /// </summary>
    private int _audioAdsConfig, _audioAdsBackfillConfig;

    public bool IsMain => ConfigValue == _audioAdsConfig;
    public bool IsBackfill => ConfigValue == _audioAdsBackfillConfig;
    public bool IsAdReady { get; private set; }

    protected abstract IAudioAdService Service { get; }
    protected abstract int ConfigValue { get; }

    protected override IKXModuleParent Parent => Manager;

    protected static AdPrivacy Privacy =>
        new(KXUserConsent.GdprStatus.IsFullyAccepted, DoNotSell: !KXUserConsent.HasFullConsent,
            ConsentString: KXUserConsent.ConsentString);

    private static KXAudioAdsManager Manager => KXAudioAdsManager.Instance;

    /// <summary>
    /// With main 1 and backfill 2, network 1 plays when it is ready and network 2 when it is not.
    /// With backfill 0, network 1 tries even when unready, as nobody else would. A backfill stays
    /// silent while no main network is registered.
    /// </summary>
    private bool MustBeDisplayed =>
        (IsMain && (IsAdReady || _audioAdsBackfillConfig == 0)) || (IsBackfill && Manager.Main is { IsAdReady: false });

    /// <summary>
    /// The assignment sits inside the logged text, so removing the log call would also stop
    /// IsAdReady from changing.
    /// </summary>
    public void AdLoadCompleted(bool isReady) => Log($"Ad Load Completed: {IsAdReady = isReady}");

    /// <summary>Starts the network, and completes the initialisation.</summary>
    protected abstract void Init();

    protected abstract AudioAd Describe(bool rewarded, bool useImage);

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        // The requested skip countdown is ignored here; a subclass sets its own in Describe.
        Manager.Callbacks.OnPlaySkippable += (useImage, _) => Play(rewarded: false, useImage);
        Manager.Callbacks.OnPlayRewarded += useImage => Play(rewarded: true, useImage);
        Manager.Callbacks.StopAd += StopAd;
    }

    protected override void InitializeModule()
    {
        _audioAdsConfig = KXRemoteConfig.GetIntValue(KXAudioAdsManager.MainKey);
        _audioAdsBackfillConfig = KXRemoteConfig.GetIntValue(KXAudioAdsManager.BackfillKey);
        // Registered before Init, so a backfill can already find the main network while that is
        // still loading.
        if (IsMain) Manager.Main = this;
        if (IsMain || IsBackfill)
        {
            Init();
            return;
        }

        LogWarning($"AudioAds config is set to {_audioAdsConfig} = No {ModuleName}");
        LogWarning($"AudioAdsBackfill config is set to {_audioAdsBackfillConfig} = No {ModuleName}");
        // A network with no role counts as successfully initialised, although its service is not
        // started.
        InitializationComplete(true);
    }

    /// <summary>
    /// Reaches the service of every network module, whether or not it is the one playing.
    /// </summary>
    private void StopAd()
    {
        Log("Stop Playing Ad");
        Service.StopAd();
    }

    private void Play(bool rewarded, bool useImage)
    {
        if (!MustBeDisplayed) return;
        Manager.PlaceMixerHandler();
        var type = rewarded ? "Rewarded" : "Skippable";
        // The request itself has no listeners to tell, so only the log and the design event record
        // it.
        Report($"Play {type}", "AudioAdPlayRequested", _ => null);
        Service.Play(
            Describe(rewarded, useImage),
            () => Report($"{type} Started", "AudioAdStarted",
                on => rewarded ? on.OnRewardedStarted : on.OnSkippableStarted),
            heard =>
            {
                // A rewarded ad that is not heard out raises only the manager's
                // OnRewardedAbandoned and sends no design event. A skippable one counts as
                // completed either way.
                if (rewarded && !heard) Manager.Callbacks.OnRewardedAbandoned?.Invoke();
                else Report($"{type} completed", "AudioAdCompleted",
                    on => rewarded ? on.OnRewardedCompleted : on.OnSkippableCompleted);
            });

        // Tells this network's own listeners first and then the manager's, which is where the game
        // flow listens. The event id is, for example, "AudioAdStarted:" followed by the module's
        // name.
        void Report(string text, string designEvent, Func<KXAudioAdsCallbacks, Action?> listeners)
        {
            Log(text);
            KXAnalytics.NewDesignEvent(KXAnalytics.CreateEventId(designEvent, ModuleName),
                new Fields { ["type"] = type });
            listeners(Callbacks)?.Invoke();
            listeners(Manager.Callbacks)?.Invoke();
        }
    }
}
