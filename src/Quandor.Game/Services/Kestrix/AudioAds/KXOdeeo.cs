/*
 * Supplies its base class with the Odeeo service, the config value 1, its settings and ad
 * descriptions that carry a skip countdown.
 */
using Quandor.Game.Services;

namespace Kestrix;

public sealed class KXOdeeo : KXAudioAdsAbstract<KXOdeeo>
{
    private const float SkipCountdown = 5;

    public override string ModuleName => "Odeeo";

    protected override IAudioAdService Service => OutsideServices.Current.Odeeo;
    protected override string RemoteConfigKey => "KXOdeeo";
    protected override int ConfigValue => 1;
    protected override Colour LogColor => Colours.Odeeo;
    protected override IKXModuleSettings Settings => KXOdeeoSettings.settings;

    /// <summary>
    /// Spaces around the key are trimmed off, and the service gets a copy of the privacy data with
    /// the attribution device id as its user id.
    /// </summary>
    protected override void Init() => Service.Initialize(
        KXOdeeoSettings.settings.appKeyForAndroid.Trim(),
            Privacy with { UserId = OutsideServices.Current.Attribution.DeviceId }, InitializationComplete);

    protected override AudioAd Describe(bool rewarded, bool useImage) =>
        new(rewarded, useImage, rectTransform, SkipCountdown);
}
