/*
 * Holds the API key that KXAudioMob hands to its service.
 */
namespace Kestrix;

public sealed class KXAudioMobSettings : KXModuleSettingsAbstract<KXAudioMobSettings>
{
    public string ApiKey = "";
}
