/*
 * Holds the app key that KXOdeeo trims and hands to its service.
 */
namespace Kestrix;

public sealed class KXOdeeoSettings : KXModuleSettingsAbstract<KXOdeeoSettings>
{
    public string appKeyForAndroid = "";
}
