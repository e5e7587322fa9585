using System.Diagnostics;

namespace Quandor.Tests.Window;

public class SuddenDeathTests
{
    private const int FirstOrder = 2, FirstCoins = 100_000, SkipPrice = 35;

    /// <summary>What the game logs as it sets off for a level: once at its start, and once more after a skip has moved the progress.</summary>
    private const string SettingOff = "Let's start";

    private static readonly TimeSpan Allowance = TimeSpan.FromSeconds(1);
    private static readonly Vector2 SkipButton = new(890, 114);

    /// <summary>Set QUANDOR_KILLS for a longer run.</summary>
    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("QUANDOR_KILLS") ?? "3");

    [Fact]
    public async Task BeingKilledWhileSavingCostsASecondOfProgressAtMost()
    {
        using var desk = new Desk();

        // In French coins buy a skip, so one click changes two values that must be saved together. Canada asks for no consent.
        desk.Environment["LANG"] = "fr_CA.UTF-8";
        File.WriteAllText(desk.Data.PathOf("settings.json"), """{ "remote": { "specialLevelNewFlow": false } }""");
        File.WriteAllText(desk.Data.PathOf("prefs.json"), $$"""{ "BolumNo": {{FirstOrder}}, "Puan": {{FirstCoins}} }""");

        var (order, chance) = (FirstOrder, new Random(1));
        for (var kill = 0; kill < Kills; kill++)
        {
            var game = desk.Launch();
            var clicking = Task.Run(() => game.WaitUntil(() => ClickedThrough(desk), "a level to be skipped"));
            game.WaitUntil(() => HasSkipped(desk), "a level to be skipped");

            // In turn: in the middle of a write, at any moment, and as the allowance runs out.
            var sinceSkip = Stopwatch.StartNew();
            var writing = desk.Data.PathOf(chance.Next(2) == 0 ? "prefs.json.tmp" : "prefs.backup.json.tmp");
            var latest = kill % 3 == 1 ? Allowance * chance.NextDouble() : Allowance;
            while (sinceSkip.Elapsed < latest && !(kill % 3 == 0 && File.Exists(writing))) Thread.Yield();
            var mayBeLost = sinceSkip.Elapsed < Allowance;
            game.Kill();
            await clicking;

            Assert.DoesNotContain("damaged", desk.Log);
            var saved = (int)desk.Prefs["BolumNo"]!;
            Assert.InRange(saved, mayBeLost ? order : order + 1, order + 1);
            Assert.Equal(FirstCoins - SkipPrice * (saved - FirstOrder), (int)desk.Prefs["Puan"]!);
            order = saved;
        }

        desk.Launch();
        desk.WaitForLog(SettingOff);
        desk.Close();
        Assert.Equal(0, desk.Game.WaitForExit());
        Assert.Equal(order, (int)desk.Prefs["BolumNo"]!);
    }

    private static bool HasSkipped(Desk desk) => desk.Log.Split(SettingOff).Length > 2;

    private static bool ClickedThrough(Desk desk)
    {
        desk.Click(SkipButton);
        return HasSkipped(desk);
    }
}
