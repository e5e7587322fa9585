/*
 * Forms the consent step that KXUserConsentFlow runs directly before ATT, in either order of
 * steps.
 */
namespace Kestrix;

public sealed class KXATTPrePopupManager : KXConsentStep<KXATTPrePopupManager, KXModuleCallbacks>
{
    public override string ModuleName => "ATTPrePopup";

    protected override string RemoteConfigKey => "KXATTPrePopup";
    protected override Colour LogColor => Colours.TrackingAuthorization;
}
