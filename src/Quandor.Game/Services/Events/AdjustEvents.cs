using System.Text.Json.Nodes;
using Kestrix;

namespace Quandor.Game.Services;

/// <summary>Sends the attribution event of each milestone, once per installation.</summary>
public sealed class AdjustEvents : Singleton<AdjustEvents>
{
    public string SplashScreenLoad = "";

    private readonly Dictionary<EventType, JsonArray> eventDict = [];

    public void SendAdjustEvent(EventType etype, int levelNumber, string text)
    {
        if (!eventDict.TryGetValue(etype, out var table))
            eventDict[etype] = table = JsonNode.Parse(World.Assets.Resources.ReadText($"Kestrix/Events/{etype}.json"))!.AsArray();

        if (table.ElementAtOrDefault(levelNumber) is not JsonObject entry)
        {
            Log.Info("EVENT NOT DEFINED");
            return;
        }

        var token = entry.Text("id");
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
}
