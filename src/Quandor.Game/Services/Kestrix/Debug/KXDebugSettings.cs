/*
 * Holds the log switch and a set of log colours for the SDK's modules, and gives the settings base
 * its own resource path. Each colour starts as white, so a module's messages stay white until the
 * settings give it another.
 */
namespace Kestrix;

public sealed class KXDebugSettings : KXModuleSettingsAbstract<KXDebugSettings>
{
    private static readonly Colour DEFAULT_COLOR = Colour.White;

    public bool logEnabled = true;

    public Colour Analytics = DEFAULT_COLOR, GameAnalytics = DEFAULT_COLOR, Firebase = DEFAULT_COLOR,
        MMP = DEFAULT_COLOR, Adjust = DEFAULT_COLOR;
    public Colour TrackingAuthorization = DEFAULT_COLOR, ATT = DEFAULT_COLOR, GDPR = DEFAULT_COLOR,
        Notifications = DEFAULT_COLOR;
    public Colour Mediation = DEFAULT_COLOR, ApplovinMax = DEFAULT_COLOR, Amazon = DEFAULT_COLOR,
        InGameAds = DEFAULT_COLOR;
    public Colour AudioAds = DEFAULT_COLOR, AudioMob = DEFAULT_COLOR, Odeeo = DEFAULT_COLOR, CrossPromo = DEFAULT_COLOR,
        OBCrossPromo = DEFAULT_COLOR;
    public Colour RemoteConfig = DEFAULT_COLOR, OmbrelRemoteConfig = DEFAULT_COLOR;

    protected override string ResourcePath => "Kestrix/Debug/KXDebugSettings";
}
