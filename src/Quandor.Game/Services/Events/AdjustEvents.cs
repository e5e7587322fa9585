using System.Text.Json.Nodes;
using Kestrix;

namespace Quandor.Game.Services;

/// <summary>Sends the attribution event of each milestone, once per installation.</summary>
public sealed class AdjustEvents : Singleton<AdjustEvents>
{
    private const string OrderMark = "{order}";

    public string SplashScreenLoad = "";

    private readonly Dictionary<EventType, JsonArray> eventDict = [];

    public void SendAdjustEvent(EventType etype, int levelNumber, string text)
    {
        if (TokenOf(etype, levelNumber) is not { } token)
        {
            Log.Info("EVENT NOT DEFINED");
            return;
        }

        if (token == "" || Prefs.HasKey(token)) return;
        Prefs.SetString(token, token);
        SendEvent(token, text);
    }

    public void SplashScreenLoaded()
    {
        if (!Prefs.HasKey(SplashScreenLoad)) SendEvent(SplashScreenLoad, "Splash Screen Load");
    }

    public void SendEvent(string eventid, string text)
    {
        if (eventid == "") return;
        OutsideServices.Current.Attribution.TrackEvent(eventid);
        Log.Info($"Adjust Event: {text} {eventid}");
    }

    /// <param name="ecpm">The revenue of a thousand such impressions, in US cents.</param>
    public void AdjustECPMEvents(string eventid, double ecpm)
    {
        if (eventid == "") return;
        OutsideServices.Current.Attribution.TrackEvent(eventid, ecpm / 100_000);
        Log.Info($"Adjust Event: ECPM {eventid}");
    }

    /// <summary>
    /// A table has an entry for each order number, unless its last holds <see cref="OrderMark"/> and so serves all the
    /// rest.
    /// </summary>
    private string? TokenOf(EventType etype, int levelNumber)
    {
        if (!eventDict.TryGetValue(etype, out var table))
            eventDict[etype] =
                table = JsonNode.Parse(World.Assets.Resources.ReadText($"Kestrix/Events/{etype}.json"))!.AsArray();
        if (table.ElementAtOrDefault(Math.Min(levelNumber, table.Count - 1)) is not JsonObject entry) return null;
        var id = entry.Text("id");
        return levelNumber < table.Count || id.Contains(OrderMark) ? id.Replace(OrderMark, $"{levelNumber}") : null;
    }
}
