namespace Kestrix;

public sealed class KXMainSettings : KXModuleSettingsAbstract<KXMainSettings>
{
    public string GameName = "", ApiKey = "", SigningKey = "";

    /// <summary>Addresses. While one is empty its service answers locally, and nothing is sent.</summary>
    public string ApiHost = "", ClickHost = "", GeolocationHost = "", ProbeUrl = "";

    public string GeolocationKey = "";
}
