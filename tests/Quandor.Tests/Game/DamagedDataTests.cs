/*
 * Checks that broken save and settings files neither stop the game nor go unreported. Each test
 * writes its files into the headless host before the launch, because they are read at the start,
 * then presses through the start and looks for the warning in the log. One test goes on to win a
 * level and reach the map, the other compares the mended values with the backup, in the game and
 * on disk.
 */
using System.Text.Json.Nodes;
using Quandor.Engine;
using Quandor.Playtest;

namespace Quandor.Tests.Game;

public class DamagedDataTests
{
    /// <summary>
    /// The cases run from files that cannot be parsed, through fields of the wrong type, to whole
    /// numbers outside the range of levels. No backup is written here, so the game has to find a
    /// playable state without one.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", "", "prefs.json is damaged")]
    [InlineData("prefs.json", """{ "BolumNo": 12, "Pu""", "prefs.json is damaged")]
    [InlineData("prefs.json", "\0\0\0\0\0\0\0\0", "prefs.json is damaged")]
    [InlineData("prefs.json", """{ "BolumNo": "twelve" }""", "\"BolumNo\" in prefs.json is not a whole number")]
    [InlineData("prefs.json", """{ "BolumNo": 3, "Puan": [1], "GameLanguage": 7 }""",
        "\"Puan\" in prefs.json is not a whole number")]
    [InlineData("prefs.json", """{ "BolumNo": 0 }""", "\"BolumNo\" is 0")]
    [InlineData("prefs.json", """{ "BolumNo": -7 }""", "\"BolumNo\" is -7")]
    [InlineData("prefs.json", """{ "BolumNo": 5001 }""", "past the last level")]
    [InlineData("prefs.json", """{ "BolumNo": 2147483647, "FAKE": 2147483647 }""", "past the last level")]
    [InlineData("settings.json", """{ "remote": { "NewLevelFlow": """, "settings.json is malformed")]
    [InlineData("settings.json", "[]", "settings.json is malformed")]
    [InlineData("settings.json", """{ "remote": { "NewLevelFlow": "perhaps" } }""", "\"NewLevelFlow\" was ignored")]
    public void IsReportedAndTheGameCanStillBePlayed(string file, string contents, string warning)
    {
        var host = new HeadlessHost();
        host.Data.Write(file, contents);
        using var run = GameRun.Launch(host);
        run.PressThroughStart();
        Assert.Contains(run.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains(warning));

        // A warning alone is not enough: the game must still reach a level, win it and get back to
        // the map.
        run.FindWayToLevel();
        run.WinLevel();
        run.FindWayToMap();
    }

    [Theory]
    [InlineData("Puan", "\"abc\"")]
    [InlineData("Puan", "-1")]
    [InlineData("BolumNo", "0")]
    [InlineData("BolumNo", "-5")]
    [InlineData("BolumNo", "\"abc\"")]
    [InlineData("BolumNo", "99999")]
    public void AnUnsoundProgressIsMendedFromTheBackup(string key, string value)
    {
        var host = new HeadlessHost();
        host.Data.Write("prefs.backup.json", """{ "BolumNo": 5, "Puan": 345 }""");
        // The last entry overwrites one of the two sound values. For Puan and -1 the file becomes
        // { "BolumNo": 5, "Puan": -1 }. The values are raw JSON, which is why the text cases bring
        // their own quotation marks.
        var stored = new Dictionary<string, string> { ["BolumNo"] = "5", ["Puan"] = "345", [key] = value };
        var fields = string.Join(", ", stored.Select(pair => $"\"{pair.Key}\": {pair.Value}"));
        host.Data.Write("prefs.json", $"{{ {fields} }}");
        using var run = GameRun.Launch(host);
        run.PressThroughStart();
        run.Wait(3);

        // Both numbers equal the backup's, whichever of them was damaged.
        Assert.Equal((5, 345), (run.Game().orderNumber, run.Game().GetCoin()));
        // The one damaged key must be named in exactly one warning, not once for each read.
        Assert.Single(
            run.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains($"\"{key}\" in prefs.json"));
        // The repair has to reach the disk as well, and the backup must not have been overwritten
        // with the damaged value.
        foreach (var name in new[] { "prefs.json", "prefs.backup.json" })
        {
            var saved = JsonNode.Parse(host.Data.Read(name)!)!;
            Assert.Equal((5, 345), ((int)saved["BolumNo"]!, (int)saved["Puan"]!));
        }
    }
}
