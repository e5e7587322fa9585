/*
 * Plays level after level until all are won, once under each of two level flows, and checks the
 * progress after every win. Run plays the flows in parallel and prints a line for each. Play holds
 * the loop: it wins the current level, compares the game's progress with its own count, then moves
 * on or restarts. Restart hands back a new run, which must replace the old one in the caller's
 * variable.
 */
using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>Plays the whole game from a fresh install, by input alone, through the real panels and map.</summary>
public static class CampaignCommand
{
    /// <summary>Shares no factor with ten, so that the restarts fall on ever different places of a bracket.</summary>
    private const int LevelsBetweenRestarts = 13;

    private static readonly bool[] Flows = [true, false];

    public static bool Run(Options options)
    {
        // Both flows finish even when one fails, because ToList collects the results before they
        // are judged. Exceptions that PlayCommand.Fault does not catch end the command instead of
        // becoming a FAILED line.
        var faults = Flows.AsParallel().AsOrdered().Select(newFlow =>
        {
            var (name, report) = (newFlow ? "new flow" : "old flow", "");
            var fault = PlayCommand.Fault(() => report = Play(options.NewHost(), newFlow));
            Console.WriteLine(fault is null ? $"{name}: {report}" : $"{name} FAILED: {fault}");
            return fault;
        });
        return faults.ToList().TrueForAll(fault => fault is null);
    }

    public static string Play(HeadlessHost host, bool newFlow)
    {
        host.Data.Write("settings.json", $$"""{ "remote": { "NewLevelFlow": {{(newFlow ? 1 : 0)}} } }""");
        var run = GameRun.Launch(host).AwaitLevel();
        var count = Settings.Instance.thisBuildLevelCount;
        var (won, bonuses, restarts) = (0, 0, 0);
        try
        {
            while (true)
            {
                var game = run.Game();
                var (bonus, where) = (game.isBonus, $"order {game.orderNumber}, Level{game.id}");
                // Bonus levels do not raise the count: one met after 13 wins must carry order 14
                // and leave the progress at 14.
                Require(game.orderNumber == won + 1, $"{where} came after {won} levels");
                if (PlayCommand.Fault(run.WinLevel) is { } fault) throw new PlaytestException($"{where}: {fault}");
                if (bonus) bonuses++;
                else won++;
                Require(game.GetLastLevelId() == won + 1, $"{where} left the progress at {game.GetLastLevelId()}");
                if (won == count) break;

                // Restarts follow wins 13, 26, 39 and so on. Without the bonus test, a bonus level
                // played right after win 13 would cause a second restart at the same count.
                var restarting = !bonus && won % LevelsBetweenRestarts == 0;
                if (restarting)
                {
                    (run, restarts) = (Restart(run), restarts + 1);
                    run.PressOnUntil("the level after a restart", () => run.Game().levelLoaded);
                }
                else
                {
                    run.GoToNextLevel();
                }
            }

            // The loop breaks before its own restart check, so this last restart is counted
            // separately, as the one added in the report.
            run.PressOnUntil("the map after the last level",
                () => !run.Game().levelLoaded && run.TopPanel() is null && !run.Map().cursorIsMoving);
            run = Restart(run);
            Require(!run.Game().levelLoaded && run.Map().mapCam.IsActive, "a finished game did not start on the map");
            return $"{won} levels and {bonuses} bonus levels won, with {restarts + 1} restarts; "
                + $"{run.Game().GetCoin():N0} coins";
        }
        finally
        {
            run.Dispose();
        }
    }

    /// <summary>The player comes back the next day.</summary>
    private static GameRun Restart(GameRun run)
    {
        var before = (run.Game().GetLastLevelId(), run.Game().GetCoin());
        var next = run.Restart(TimeSpan.FromHours(25));
        next.WaitFor("the game to start", () => next.World.Find<GameManager>() is not null
            && next.World.Find<SceneLoadingManager>() is null);
        Require((next.Game().GetLastLevelId(), next.Game().GetCoin()) == before,
            "a restart changed the progress or the coins");
        return next;
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new PlaytestException(otherwise);
    }
}
