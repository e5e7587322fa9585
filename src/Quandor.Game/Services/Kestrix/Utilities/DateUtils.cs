/*
 * Turns stored text into dates without throwing. The invariant culture is tried first, then the
 * current one, and failing both the clock's time is returned, so an unreadable date looks like one
 * from just now.
 */
using System.Globalization;

namespace Kestrix;

public static class DateUtils
{
    public static DateTime ConvertInvariant(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date)) return date;
        World.Current.Log.Warning("Current date is not stored with InvariantCulture format!");
        return ConvertSimple(text);
    }

    /// <summary>What cannot be read at all counts as now.</summary>
    public static DateTime ConvertSimple(string text)
    {
        if (DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date)) return date;
        World.Current.Log.Warning($"'{text}' is not a date.");
        return World.Current.Host.Clock.LocalNow;
    }
}
