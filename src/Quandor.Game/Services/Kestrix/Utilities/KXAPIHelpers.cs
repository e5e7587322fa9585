using System.Security.Cryptography;
using System.Text;

namespace Kestrix;

/// <summary>Signs requests to the publisher's web service.</summary>
public static class KXAPIHelpers
{
    private static KXMainSettings Settings => KXMainSettings.settings;

    public static string CreateToken(string message) =>
        Convert.ToBase64String(HMACSHA256.HashData(Encoding.ASCII.GetBytes(Settings.SigningKey),
            Encoding.ASCII.GetBytes(message)))[..^1];

    public static string GetBitString() =>
        Settings.ApiKey != ""
            ? Settings.ApiKey : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Settings.SigningKey)));

    public static string CreateUniqueId(params string[] strings) =>
        CreateToken(string.Concat(strings)).Replace("+", "").Replace("/", "")[..10];

    /// <summary>
    /// The address of one of the service's resources for this app; null while no host, or no key to sign with, is set.
    /// </summary>
    public static string? UrlOf(string path, string query = "")
    {
        if (Settings.ApiHost == "") return null;
        if (Settings.SigningKey == "")
        {
            // A request signed with an empty key would be refused, or worse, taken.
            var warning = World.Current.Shared<KeyWarning>();
            if (!warning.IsGiven)
                World.Current.Log.Warning("KXMainSettings has an ApiHost but no SigningKey," +
                    " so nothing is asked of it.");
            warning.IsGiven = true;
            return null;
        }
        return Settings.ApiHost.TrimEnd('/') + path + World.Current.Host.Device.AppId + query;
    }

    /// <summary>The headers belong to this request alone, so no other host ever sees them.</summary>
    public static WebRequest SignedRequest(string url, string? deviceId = null)
    {
        var device = World.Current.Host.Device;
        var headers = new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json",
            ["User-Agent"] = device.Model,
            ["Authorization"] = $"HMAC {GetBitString()} {CreateToken(url)}",
            ["x-app-build"] = device.AppVersion,
        };
        if (deviceId is not null) headers["x-device-id"] = deviceId;
        return new WebRequest(url) { Headers = headers };
    }

    private sealed class KeyWarning
    {
        public bool IsGiven;
    }
}
