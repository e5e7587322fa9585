/*
 * Serves as the parent module for audio ads, with one set of callbacks, and gives its two remote
 * values a default of 0.
 */
namespace Kestrix;

public sealed class KXAudioAdsManager : KXModuleParent<KXAudioAdsManager, KXAudioAdsCallbacks>
{
    public const string MainKey = "AudioAds", BackfillKey = "AudioAdsBackfill";

    public Template? mixerHandler;

    /// <summary>
    /// Keeps the one instance, so that later calls to PlaceMixerHandler add no second; without a
    /// template it stays null.
    /// </summary>
    private SceneObject? placedHandler;

    public override string ModuleName => "Audio Ads";
    public IAudioAdBackFill? Main { get; internal set; }

    protected override string RemoteConfigKey => "KXAudioAds";
    protected override Colour LogColor => Colours.AudioAds;

    /// <summary>Built with the first ad, so that a game without audio ads never pays for it.</summary>
    internal void PlaceMixerHandler() => placedHandler ??= mixerHandler?.Instantiate(Object);

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        KXRemoteConfig.AddDefaultValue(MainKey, 0);
        KXRemoteConfig.AddDefaultValue(BackfillKey, 0);
    }
}
