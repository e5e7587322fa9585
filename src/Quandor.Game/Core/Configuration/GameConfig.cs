namespace Quandor.Game.Core;

/// <summary>The switches of the publisher's remote configuration. Any value but 0 is on.</summary>
public sealed class GameConfig : Singleton<GameConfig>
{
    public int bannerAlways, moreInter, NewLevelFlow, moreInter_A, interstitialDelayTime = 90,
        interstitialCapTime = 30, bonusLevel;
    public bool newFTUE, isInitialized;

    /// <summary>Audio adverts begun in this run.</summary>
    public int AudiomobPerSession;

    /// <summary>Where the banners of audio adverts sit.</summary>
    public SceneObject? AdmobRect, OdeeoRect;

    public Signal onInitialized = new();

    private (bool NewLevelFlow, bool MoreInter, bool MoreInterA) raised;

    public static GameConfig singleton => Instance;

    public bool WantsMoreInterstitials => moreInter != 0 || moreInter_A != 0;

    /// <summary>
    /// Switches on what the other remote source has on. A late answer from the publisher does not lower them again.
    /// </summary>
    public void Raise(bool newLevelFlow, bool more, bool moreA)
    {
        raised = (newLevelFlow, more, moreA);
        if (newLevelFlow) NewLevelFlow = 1;
        if (more) moreInter = 1;
        if (moreA) moreInter_A = 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance) return;
        Log.Info("gameConfig - initialize");
        Answer.Of<IRemoteSources>(World).WhenPublisherReady(Read);
    }

    private int Value(string key, int fallback) =>
        int.TryParse(Answer.Of<IRemoteSources>(World).PublisherValue(key), out var value) ? value : fallback;

    private void Read()
    {
        if (isInitialized) return;
        isInitialized = true;
        (bannerAlways, moreInter, NewLevelFlow, moreInter_A) =
            (Value("BannerAlways", 0), Value("MoreInter", 0), Value("NewLevelFlow", 0), Value("MoreInter_A", 0));
        (interstitialDelayTime, interstitialCapTime, bonusLevel) =
            (Value("interstitialDelayTime", 90), Value("interstitialCapTime", 30), Value("BonusLevel", 1));
        Raise(raised.NewLevelFlow, raised.MoreInter, raised.MoreInterA);
        Log.Info("GameConfig - OnRemoteSettingsUpdate()");
        Log.Info($"inter cap : {interstitialCapTime}");
        onInitialized.Raise();
        onInitialized = new();
    }
}
