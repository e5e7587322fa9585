/*
 * Holds the test switch and device id for KXGoogleUMP, which uses the id only with the switch on.
 */
namespace Kestrix;

public sealed class KXGoogleUMPSettings : KXModuleSettingsAbstract<KXGoogleUMPSettings>
{
    public bool TestMode;
    public string TestDeviceID = "";
}
