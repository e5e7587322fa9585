/*
 * Adds the list of custom defaults that InitializeDefaultValues enters.
 */
namespace Kestrix;

public sealed class KXRemoteConfigSettings : KXModuleSettingsAbstract<KXRemoteConfigSettings>
{
    public List<KXRemoteConfigValue> CustomDefaultValues = [];
}
