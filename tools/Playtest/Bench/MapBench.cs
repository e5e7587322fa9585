using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>Scrolls a short map and a long one from end to end with the wheel.</summary>
public static class MapBench
{
    private const int Short = 30, Long = 300;

    /// <summary>Enough for the long map to be crossed; the short one turns back at its ends.</summary>
    private const int Notches = 300;

    public static IEnumerable<Reading> Measure(Timings frames)
    {
        Timings onShort = new(), onLong = new();
        using GameRun shortRun = OpenMap(Short), longRun = OpenMap(Long);
        using Projector shortProjector = new(shortRun), longProjector = new(longRun);
        shortProjector.Drawn = time => onShort.Add(time);
        longProjector.Drawn = time => onLong.Add(time);
        longProjector.Drawn += time => frames.Add(time, "the map");

        // They take turns, so that whatever else the computer is doing weighs on both alike.
        var (shortWay, longWay) = (1, 1);
        for (var notch = 0; notch < Notches; notch++)
        {
            Scroll(shortRun, ref shortWay);
            Scroll(longRun, ref longWay);
        }

        var ratio = onLong.Median / onShort.Median;
        yield return new Reading(
            $"a frame of a map of {Long} levels, against one of {Short}",
            $"{ratio:0.00}× (medians {onLong.Median:0.00} ms and {onShort.Median:0.00} ms)",
            "1.1× or less",
            ratio <= 1.1f);
    }

    /// <summary>A map of that many levels, half of them solved, scrolled to its foot.</summary>
    private static GameRun OpenMap(int levels)
    {
        var run = new HeadlessHost().ResumeAt(3);
        run.ToBareMap();
        Settings.Instance.thisBuildLevelCount = levels;
        run.Game().ChooseOrder(levels / 2);
        run.World.Prefs.SetInt("BolumNo", levels / 2);
        run.Map().CreateMap();
        run.Map().scrollView.NormalizedPosition = 0;
        run.Player.MoveTo(Screen.Centre);
        return run;
    }

    private static void Scroll(GameRun run, ref int way)
    {
        var height = run.Map().scrollView.NormalizedPosition;
        way = height > 0.999f ? -1 : height < 0.001f ? 1 : way;
        run.Player.TurnWheel(way);
    }
}
