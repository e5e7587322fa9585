using System.Diagnostics;

namespace Quandor.Playtest;

/// <summary>
/// Plays every level twice in one run of the game. The first pass, with nothing cached, is the one that is timed.
/// </summary>
public static class LevelBench
{
    /// <summary>
    /// Every level is played at this place in the order, so that no reward or god comes between them.
    /// </summary>
    private const int Place = 3;

    /// <summary>Even when settled, the working set wanders by about this many megabytes.</summary>
    private const int Wander = 5;

    public static IEnumerable<Reading> Measure(IReadOnlyList<int> levels, Timings frames)
    {
        using var run = GameRun.Launch();
        using var projector = new Projector(run);
        run.AwaitLevel().Wait(1);

        var loads = new Timings();
        var first = PlayAll(loads, frames);
        yield return new Reading(
            $"loading a level, up to its first drawn frame ({levels.Count} levels)",
            $"median {loads.Median:0} ms, worst {loads.Worst}",
            "median 50 ms, worst 150 ms",
            loads.Median <= 50 && loads.Percentile(100) <= 150);

        var second = PlayAll(new Timings(), new Timings());
        yield return new Reading(
            "memory (working set) after playing every level twice",
            $"{first.Found} MB after the first pass and {second.Found} MB after the second; "
                + $"{first.Settled} and {second.Settled} MB without garbage",
            $"200 MB, with no growth in the second pass (give or take {Wander} MB)",
            Math.Max(first.Found, second.Found) <= 200 && second.Settled <= first.Settled + Wander);

        (long Found, long Settled) PlayAll(Timings loadTimes, Timings frameTimes)
        {
            foreach (var level in levels)
            {
                var name = $"Level{level}";
                projector.Drawn = null;
                loadTimes.Add(Load(run, level) + projector.FrameTime, name);
                projector.Drawn = time => frameTimes.Add(time, name);
                if (PlayCommand.Fault(() => Win(run)) is { } fault) throw new PlaytestException($"{name}: {fault}");
            }

            return Megabytes();
        }
    }

    /// <summary>
    /// The size as found swings by tens of megabytes with the
    /// collector's moods, so growth is judged after a full collection.
    /// </summary>
    private static (long Found, long Settled) Megabytes()
    {
        var found = Environment.WorkingSet >> 20;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (found, Environment.WorkingSet >> 20);
    }

    /// <returns>How long building it took, without the first frame that follows.</returns>
    private static TimeSpan Load(GameRun run, int level)
    {
        var game = run.Game();
        run.OpenPanels().ForEach(panel => panel.Close());
        run.Logged.Clear();
        game.ChooseOrder(Place);

        var began = Stopwatch.GetTimestamp();
        game.CheatLoadLevel(level);
        var building = Stopwatch.GetElapsedTime(began);
        run.Step();
        return building;
    }

    private static void Win(GameRun run)
    {
        run.WinLevel();
        run.WaitFor("the level-end panel", () => run.TopPanel() is not null);
        run.Wait(0.5f);
    }
}
