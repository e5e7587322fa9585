using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>Scrolls a short map and the whole order's from end to end with the wheel.</summary>
public static class MapBench
{
    private const int Short = 30;

    /// <summary>Enough for the long map to be crossed, and the short one several times.</summary>
    private const int Notches = 300;

    public static IEnumerable<Reading> Measure(Timings frames)
    {
        Timings onShort = new(), onLong = new();
        using GameRun shortRun = OpenMap(Short, out _), longRun = OpenMap(null, out var length);
        using Projector shortProjector = new(shortRun), longProjector = new(longRun);
        shortProjector.Drawn = time => onShort.Add(time);
        longProjector.Drawn = time => onLong.Add(time);

        // Over the stretch that both have, so that they show the same and differ only in what lies beyond it. They
        // take turns, so that whatever else the computer is doing weighs on both alike.
        var way = 1;
        for (var notch = 0; notch < Notches; notch++)
        {
            Scroll(shortRun, ref way);
            longRun.Player.TurnWheel(way);
        }

        // Then all of the long one, for the frames.
        longProjector.Drawn = time => frames.Add(time, "the map");
        longRun.Map().scrollView.NormalizedPosition = 0;
        way = 1;
        for (var notch = 0; notch < Notches; notch++) Scroll(longRun, ref way);

        var ratio = onLong.Median / onShort.Median;
        yield return new Reading(
            $"a frame of the map of all {length} levels, against one of {Short}",
            $"{ratio:0.00}× (medians {onLong.Median:0.00} ms and {onShort.Median:0.00} ms)",
            "1.1× or less",
            ratio <= 1.1f);
    }

    /// <summary>
    /// A map of that many levels, or of all in the order, scrolled to its foot, where the player has solved half of the
    /// short one's: both show the same there.
    /// </summary>
    private static GameRun OpenMap(int? length, out int levels)
    {
        var run = new HeadlessHost().ResumeAt(3);
        run.ToBareMap();
        levels = length ?? Settings.Instance.thisBuildLevelCount;
        Settings.Instance.thisBuildLevelCount = levels;
        run.Game().ChooseOrder(Short / 2);
        run.World.Prefs.SetInt("BolumNo", Short / 2);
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
