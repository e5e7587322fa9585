/*
 * Kills the game again and again around the moment of saving, then reads its preferences back.
 * Each round launches it on the same data, skips one level and kills it within about a second. The
 * order carried from round to round is the one last found saved, since a skip may be lost.
 */
using System.Diagnostics;

namespace Quandor.Tests.Window;

public class SuddenDeathTests
{
    private static readonly TimeSpan Allowance = TimeSpan.FromSeconds(1);

    /// <summary>Set QUANDOR_KILLS for a longer run.</summary>
    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("QUANDOR_KILLS") ?? "3");

    [Fact]
    public async Task BeingKilledWhileSavingCostsASecondOfProgressAtMost()
    {
        using var desk = new Desk().Prepare();
        var (order, chance) = (Skipping.FirstOrder, new Random(1));
        for (var kill = 0; kill < Kills; kill++)
        {
            var game = desk.Launch();
            var clicking = desk.SkipALevel();
            game.WaitUntil(desk.HasSkipped, "a level to be skipped");

            // In turn: in the middle of a write, at any moment, and as the allowance runs out.
            var sinceSkip = Stopwatch.StartNew();
            var writing = desk.Data.PathOf(chance.Next(2) == 0 ? "prefs.json.tmp" : "prefs.backup.json.tmp");
            // Rounds 0, 3, 6 and so on stop early if the chosen temporary file appears; rounds 1,
            // 4, 7 stop after a random part of the second; the rest use all of it.
            var latest = kill % 3 == 1 ? Allowance * chance.NextDouble() : Allowance;
            while (sinceSkip.Elapsed < latest && !(kill % 3 == 0 && File.Exists(writing))) Thread.Yield();
            // Taken before the kill: once the full second has passed, the skip must be on disk,
            // and the old order no longer passes.
            var mayBeLost = sinceSkip.Elapsed < Allowance;
            game.Kill();
            await clicking;

            Assert.DoesNotContain("damaged", desk.Log);
            var saved = (int)desk.Prefs["BolumNo"]!;
            Assert.InRange(saved, mayBeLost ? order : order + 1, order + 1);
            // Order and coins must come from the same save: order 3 goes with 100,000 - 35 =
            // 99,965 coins, order 2 with all 100,000.
            var coins = Skipping.FirstCoins - Skipping.SkipPrice * (saved - Skipping.FirstOrder);
            Assert.Equal(coins, (int)desk.Prefs["Puan"]!);
            order = saved;
        }

        desk.Launch();
        desk.WaitForLog(Skipping.SettingOff);
        desk.Close();
        Assert.Equal(0, desk.Game.WaitForExit());
        Assert.Equal(order, (int)desk.Prefs["BolumNo"]!);
    }
}
