/*
 * Gives static access to the dictionary held by KXRemoteConfigManager. Modules add a default for a
 * key, a fetched value or an override may replace it, and the getters convert whatever the key
 * holds when they are called. A value can be a bool, a number or text depending on where it came
 * from, so the numeric and boolean getters accept several kinds and report the rest through
 * Unreadable.
 */
using System.Globalization;

namespace Kestrix;

/// <summary>
/// The publisher's table of values. A value that is missing or does not convert reads as -1, false or null.
/// </summary>
public static class KXRemoteConfig
{
    public static KXModuleCallbacks Callbacks => Manager.Callbacks;
    public static KXABTest? CurrentABTest => Manager.CurrentABTest;

    private static KXRemoteConfigManager Manager => KXRemoteConfigManager.Instance;

    /// <summary>Calls when the values have arrived or failed to, which may be at once.</summary>
    public static void WhenReady(Action call)
    {
        if (Manager.HasAnswered) call();
        else Callbacks.OnInitialized += _ => call();
    }

    public static void AddDefaultValue(string key, object value)
    {
        // The first value under a key stays, so a module's default cannot undo a custom one that
        // was entered before it.
        if (!Manager.ValuesDictionary.TryAdd(key, value))
            Manager.LogWarning("Default value already added to the dictionary.");
    }

    public static void OverrideDefaultValue(string key, object value)
    {
        if (Manager.ValuesDictionary.ContainsKey(key)) Manager.ValuesDictionary[key] = value;
        else Manager.LogWarning("Can't override default because it doesn't exists in the dictionary.");
    }

    public static object? GetValueByKey(string key) => Manager.ValuesDictionary.GetValueOrDefault(key);

    public static string? GetStringValue(string key) =>
        GetValueByKey(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Fetched numbers arrive as doubles and are rounded, halves to the even neighbour: 2.5 gives 2
    /// and 3.5 gives 4. Text must be a whole number, so "2.5" as text gives -1.
    /// </summary>
    public static int GetIntValue(string key) => GetValueByKey(key) switch
    {
        int number => number,
        bool flag => flag ? 1 : 0,
        double number when Math.Abs(number) < int.MaxValue => (int)Math.Round(number),
        string text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => Unreadable(key, -1),
    };

    public static double GetDoubleValue(string key)
    {
        var text = GetStringValue(key)?.Replace(" ", "") ?? "";
        // A comma is read as the decimal point only when there is no dot: "1,5" gives 1.5, while
        // "1,234.5" keeps its comma as a group separator and gives 1234.5.
        if (!text.Contains('.')) text = text.Replace(',', '.');
        return double.TryParse(text, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number : Unreadable(key, -1);
    }

    public static float GetFloat(string key) => (float)GetDoubleValue(key);

    /// <summary>
    /// Text may also be "true" or "false" in either case; other words, such as "yes", log an error
    /// and give false.
    /// </summary>
    public static bool GetBooleanValue(string key) => GetValueByKey(key) switch
    {
        bool flag => flag,
        int number => number != 0,
        double number => number != 0,
        "0" => false,
        "1" => true,
        string text when bool.TryParse(text, out var flag) => flag,
        _ => Unreadable(key, false),
    };

    private static T Unreadable<T>(string key, T fallback)
    {
        Manager.LogError($"The value of {key} is missing or of the wrong kind.");
        return fallback;
    }
}
