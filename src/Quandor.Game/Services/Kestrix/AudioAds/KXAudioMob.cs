/*
 * Supplies its base class with the AudioMob service, the config value 2, its settings and the
 * description of each ad.
 */
using Quandor.Game.Services;

namespace Kestrix;

public sealed class KXAudioMob : KXAudioAdsAbstract<KXAudioMob>
{
    public override string ModuleName => "AudioMob";

    protected override IAudioAdService Service => OutsideServices.Current.AudioMob;
    protected override string RemoteConfigKey => "KXAudioMob";
    protected override int ConfigValue => 2;
    protected override Colour LogColor => Colours.AudioMob;
    protected override IKXModuleSettings Settings => KXAudioMobSettings.settings;

    protected override void Init()
    {
        var key = KXAudioMobSettings.settings.ApiKey;
        if (key == "") LogError("API Key is missing in KXAudioMobSettings");
        // The service is started even with an empty key, but the module then reports failure
        // whatever the service answers.
        Service.Initialize(key, Privacy, success => InitializationComplete(success && key != ""));
    }

    protected override AudioAd Describe(bool rewarded, bool useImage) => new(rewarded, useImage, rectTransform);
}
