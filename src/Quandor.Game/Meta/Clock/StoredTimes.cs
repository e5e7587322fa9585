using System.Globalization;

namespace Quandor.Game.Meta;

/// <summary>Long numbers and times are stored as decimal text. One that is missing or damaged reads as null.</summary>
public static class StoredTimes
{
    /// <summary>Leaves room to add any interval to a stored time.</summary>
    private const int LastYear = 9000;

    public static long? GetLong(this Prefs prefs, string key) =>
        long.TryParse(prefs.GetString(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number : null;

    public static void SetLong(this Prefs prefs, string key, long number) =>
        prefs.SetString(key, number.ToString(CultureInfo.InvariantCulture));

    public static DateTime? GetTime(this Prefs prefs, string key)
    {
        try
        {
            return prefs.GetLong(key) is { } binary and not 0
                && DateTime.FromBinary(binary) is { Year: < LastYear } time ? time : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    public static void SetTime(this Prefs prefs, string key, DateTime time) => prefs.SetLong(key, time.ToBinary());
}
