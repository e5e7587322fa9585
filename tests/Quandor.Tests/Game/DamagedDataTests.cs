using Quandor.Engine;
using Quandor.Playtest;

namespace Quandor.Tests.Game;

public class DamagedDataTests
{
    [Theory]
    [InlineData("prefs.json", "", "prefs.json is damaged")]
    [InlineData("prefs.json", """{ "BolumNo": 12, "Pu""", "prefs.json is damaged")]
    [InlineData("prefs.json", "\0\0\0\0\0\0\0\0", "prefs.json is damaged")]
    [InlineData("prefs.json", """{ "BolumNo": "twelve" }""", "\"BolumNo\" in prefs.json is not a whole number")]
    [InlineData("prefs.json", """{ "BolumNo": 3, "Puan": [1], "GameLanguage": 7 }""", "\"Puan\" in prefs.json is not a whole number")]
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

        run.FindWayToLevel();
        run.WinLevel();
        run.FindWayToMap();
    }
}
