/*
 * Finds the player's country and region, and decides whether the GDPR rules are to apply there.
 * GetLocalisationCode hands its callback a Location even when the lookup fails, and isGDPRApplied
 * can judge that result.
 */
using System.Text.Json.Nodes;

namespace Kestrix;

public static class LocalisationUtils
{
    private static readonly string[] _countryCodesGdpr =
        "AT BE BG HR CY CZ DK EE FI FR DE GR HU IE IT LV LT LU MT NL PL PT RO SK SI ES SE GB".Split(' ');

    /// <summary>
    /// Asks the geolocation service, or without one the system's region. A failed lookup answers with empty codes.
    /// </summary>
    public static void GetLocalisationCode(Action<Location> callback)
    {
        var (root, settings) = (KXMain.Instance, KXMainSettings.settings);
        if (settings.GeolocationHost == "")
        {
            // The system's region fills only the country code, so the region code stays empty on
            // this path.
            root.After(0, () => callback(new Location(root.World.Host.Device.Region)));
            return;
        }

        var url = $"{settings.GeolocationHost.TrimEnd('/')}/json/?key={Uri.EscapeDataString(settings.GeolocationKey)}";
        root.Fetch(new WebRequest(url), response =>
        {
            // A successful answer that is not a JSON object is treated like a failed request.
            var answer = response.IsSuccess ? JsonText.TryParse(response.Text, out _) as JsonObject : null;
            if (answer is null)
                root.World.Log.Warning($"An error happened when trying to get country code : " +
                    $"{response.Error ?? "Malformed response"}");
            callback(answer is null ? new Location() : new Location(answer.Text("countryCode"), answer.Text("region")));
        });
    }

    /// <summary>
    /// The comparison is exact, so codes must be in upper case. US counts only together with CA,
    /// and empty codes give false.
    /// </summary>
    public static bool isGDPRApplied(Location location) =>
        _countryCodesGdpr.Contains(location.countryCode) || location is { countryCode: "US", regionCode: "CA" };
}
