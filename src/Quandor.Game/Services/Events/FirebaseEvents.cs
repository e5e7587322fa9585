using Kestrix;

namespace Quandor.Game.Services;

/// <summary>
/// The game's own analytics events: what each impression was worth, and those sent once per installation.
/// </summary>
public sealed class FirebaseEvents : Singleton<FirebaseEvents>
{
    private static readonly int[] ThresholdDollars = [10, 100, 500, 1000];

    /// <param name="ecpm">The revenue of a thousand such impressions, in US cents.</param>
    public static void FirebaseEcpmEvent(double ecpm)
    {
        foreach (var dollars in ThresholdDollars.Where(dollars => ecpm >= dollars * 100))
            Firebase_RevenueEvent($"ECPMgreaterthan{dollars}", ecpm);
    }

    public void FirebaseTrackEvent(string text)
    {
        if (text == "" || Prefs.HasKey(text)) return;
        Prefs.SetString(text, text);
        OutsideServices.Current.Analytics.LogEvent(text);
    }

    private static void Firebase_RevenueEvent(string token, double ecpm) =>
        OutsideServices.Current.Analytics.LogEvent(token, new Fields
        {
            ["currency"] = "USD",
            ["value"] = ecpm / 100_000,
            ["revenue"] = $"{(long)ecpm}",
            ["revenue_cumulative"] = ecpm / 100_000,
        });
}
