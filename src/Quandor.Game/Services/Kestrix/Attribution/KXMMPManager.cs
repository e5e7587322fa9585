/*
 * Parent module of KXAdjust, and owner of the callbacks that announce deferred deep links.
 */
namespace Kestrix;

public sealed class KXMMPManager : KXModuleParent<KXMMPManager, KXMMPCallbacks>
{
    public override string ModuleName => "MMP";

    protected override string RemoteConfigKey => "KXMMP";
    protected override Colour LogColor => Colours.MMP;
}
