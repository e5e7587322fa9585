using Quandor.Game;

namespace Quandor.Playtest;

/// <summary>
/// Measures the game's speed and size against its targets, and fails when one is missed or cannot be measured.
/// </summary>
public static class BenchCommand
{
    public static bool Run(Options options)
    {
        if (options.Words is [WindowBench.BlankWord, var folder]) return WindowBench.ShowBlankWindow(folder);

        QuandorGame.WarmUp(Repository.Assets);

        // The levels go before the map, whose leavings would count towards their memory.
        var frames = new Timings();
        var readings = options.Words switch
        {
            [] => WindowBench.Measure().Concat(LevelBench.Measure(Repository.Levels, frames))
                .Concat(MapBench.Measure(frames)),
            ["window"] => WindowBench.Measure(),
            ["levels", ..] => LevelBench.Measure(options.Levels(skip: 1), frames),
            ["map"] => MapBench.Measure(frames),
            _ => throw new PlaytestException($"there is no benchmark '{string.Join(' ', options.Words)}'"),
        };

        var allMet = true;
        foreach (var reading in readings) Print(reading);
        if (frames.Count > 0)
        {
            Print(new Reading(
                $"a frame, updated and drawn ({frames.Count} frames)",
                $"median {frames.Median:0.0} ms, 99th percentile {frames.Percentile(99):0.0} ms, worst {frames.Worst}",
                "none over 16.7 ms, 99th percentile 4 ms",
                frames.Percentile(100) <= 16.7f && frames.Percentile(99) <= 4));
        }

        return allMet;

        void Print(Reading reading)
        {
            Console.WriteLine(reading);
            allMet &= reading.IsMet;
        }
    }
}
