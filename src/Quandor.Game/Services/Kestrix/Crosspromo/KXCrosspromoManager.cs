/*
 * Serves as the parent module for cross-promotion, owning the callbacks through which play, close
 * and completion signals reach the modules that subscribe.
 */
namespace Kestrix;

public sealed class KXCrosspromoManager : KXModuleParent<KXCrosspromoManager, KXCrosspromoCallbacks>
{
    public override string ModuleName => "Crosspromo";

    protected override string RemoteConfigKey => "KXCrosspromo";
    protected override Colour LogColor => Colours.CrossPromo;

    public void Completed(bool success) => Callbacks.OnCompleted?.Invoke(success);
}
