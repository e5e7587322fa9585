/*
 * Reads the IAB TCF values from the world's preferences and logs each one, for KXGoogleUMP to use
 * once its provider has answered.
 */
namespace Kestrix;

/// <summary>Reads what a consent provider has stored.</summary>
public static class KXCMPReader
{
    /// <summary>
    /// PurposeConsents holds one character for each purpose, the first for purpose 1, so
    /// "1111111110" lacks purpose 10 and fails HasGenericConsent.
    /// </summary>
    public const string TCString = "IABTCF_TCString", PurposeConsents = "IABTCF_PurposeConsents";

    private static readonly string[] Details =
    [
        "IABTCF_VendorConsents", "IABTCF_VendorLegitimateInterests", PurposeConsents,
        "IABTCF_PurposeLegitimateInterests",
        "IABTCF_PublisherConsent", "IABTCF_PublisherLegitimateInterests",
    ];

    public static string GetString(string key)
    {
        var value = World.Current.Prefs.GetString(key);
        World.Current.Log.Info($"[KXCMPReader] {key}: {value}");
        return value;
    }

    public static string GetTCFString()
    {
        // Read for the log alone.
        foreach (var key in Details) GetString(key);
        return GetString(TCString);
    }

    /// <summary>Purposes 1 to 10 are all granted.</summary>
    public static bool HasGenericConsent() =>
        GetString(PurposeConsents).StartsWith("1111111111", StringComparison.Ordinal);
}
