namespace Kestrix;

public sealed class KXAudioAdsManager : KXModuleParent<KXAudioAdsManager, KXAudioAdsCallbacks>
{
    public const string MainKey = "AudioAds", BackfillKey = "AudioAdsBackfill";

    public override string ModuleName => "Audio Ads";
    public IAudioAdBackFill? Main { get; internal set; }

    protected override string RemoteConfigKey => "KXAudioAds";
    protected override Colour LogColor => Colours.AudioAds;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        KXRemoteConfig.AddDefaultValue(MainKey, 0);
        KXRemoteConfig.AddDefaultValue(BackfillKey, 0);
    }
}
