using System.Text.Json.Nodes;
using Quandor.Game.Core;
using Quandor.Game.Meta;

namespace Quandor.Playtest;

/// <summary>Makes up where a monkey lives, how its game is configured and how far it has got.</summary>
public sealed class RandomComputer(Chance chance)
{
    private static readonly string[] Switches = ["NewLevelFlow", "BonusLevel", "specialLevelNewFlow"];
    private static readonly string[] RareSwitches = ["MoreInter", "MoreInter_A", "newFTUE", "Android_ShowUpdateSwitch"];
    private static readonly LevelOrderList Order =
        LevelOrderList.Parse(Repository.Assets.Resources.ReadText("Remote/LevelOrder.json"));

    /// <param name="level">The level that the saved game will most often stand at.</param>
    public HeadlessHost Build(int seed, int level)
    {
        // The system's language decides how hints and skips are priced, and its region whether consent is asked for.
        var language = chance.Pick(["en", "fr", "pt", chance.Pick(Language.Available).Code]);
        var device = new RecordingDevice { Language = language, Region = chance.Pick(["US", "US", "FR"]) };
        var host = new HeadlessHost { Seed = seed, Device = device };
        host.WithSettings(Settings().ToJsonString());
        var order = Order.LastPlaceOf(level) is { } place && chance.Value < 0.6f ? place : EventfulOrder();
        return order == 1 ? host : host.SaveAt(order, prefs =>
        {
            prefs.SetInt("Puan", chance.Pick([0, 24, 25, 34, 35, 100, 5000]));
            if (chance.Value < 0.3f) prefs.DeleteKey("SpecialShowed");
        });
    }

    private JsonNode Settings()
    {
        var settings = JsonNode.Parse(chance.Value < 0.35f ? ServiceSettings.Example : """{ "remote": {} }""")!;
        var remote = settings["remote"]!;
        foreach (var name in Switches) remote[name] = chance.Value < 0.5f;
        foreach (var name in RareSwitches) remote[name] = chance.Value < 0.1f;
        (remote["Android_UpdateData"], remote["Android_InterstitialDelay"], remote["DebugMode"]) =
            (2, chance.Pick([0, 90]), 0);
        if (chance.Value < 0.3f) remote["GdprType"] = 2;
        if (chance.Value < 0.15f)
        {
            var failure = chance.Pick(["failToLoad", "failToDisplay"]);
            settings["LocalAdsSettings"] = new JsonObject { [failure] = new JsonArray("Interstitial", "Rewarded") };
        }

        return settings;
    }

    /// <summary>Often a place where a win sets something off: the wheel, a god, the end of the game.</summary>
    private int EventfulOrder()
    {
        var bracket = chance.Range(0, Order.Count / MapManager.bracketCount) * MapManager.bracketCount;
        return chance.Pick([1, bracket + 5, bracket + 6, bracket + 10, bracket + chance.Range(1, 11),
            Order.Count + chance.Range(0, 2)]);
    }
}
