/*
 * Short way to the attribution callbacks, through which KXAdjust passes deferred links.
 */
namespace Kestrix;

public static class KXMMP
{
    public static KXMMPCallbacks Callbacks => KXMMPManager.Instance.Callbacks;
}
