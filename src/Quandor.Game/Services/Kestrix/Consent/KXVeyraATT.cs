/*
 * Completes the ATT step without asking the player, so that the consent flow can move on.
 */
namespace Kestrix;

/// <summary>Tracking authorisation, which this platform does not ask for.</summary>
public sealed class KXVeyraATT : KXModuleChild<KXVeyraATT, KXATTCallbacks>
{
    public override string ModuleName => "Veyra ATT";

    protected override string RemoteConfigKey => "KXVeyraATT";
    protected override Colour LogColor => Colours.ATT;
    protected override IKXModuleParent Parent => KXATTManager.Instance;
    protected override IKXModuleSettings Settings => KXVeyraATTSettings.settings;

    protected override void InitializeModule()
    {
        Log("Current platform : Android - No need for ATT");
        // The assignment is also the argument, so compliance is already true when completion is
        // reported to listeners.
        InitializationComplete(KXATTManager.Instance.isATTCompliant = true);
    }
}
