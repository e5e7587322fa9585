using System.Globalization;
using System.Diagnostics;
using Quandor.Desktop;

namespace Quandor.Playtest;

/// <summary>The figures that need the real program in a real window, which is opened on a virtual X server.</summary>
public static class WindowBench
{
    /// <summary>After "bench", makes this tool the blank window that the launch is measured against.</summary>
    public const string BlankWord = "blank-window";

    private const string Launch = "launch to level 1 on screen, against a blank SDL window",
        LaunchTarget = "5× or less";
    private const string Asleep = "processor use while minimised", AsleepTarget = "under 2 % of a core";
    private const string AtRest = "processor use in level 1 at rest", OnTheMap = "processor use on the map at rest",
        AtRestTarget = "5 % of a core or less";
    private const string BlankShown = "The blank window is on screen.", LevelShown = "The loading screen has gone.";
    private const int Launches = 5;

    /// <summary>The button that leaves a level for the map, at the top left of the screen.</summary>
    private static readonly Vector2 MapButton = new(230, 1826);

    public static IEnumerable<Reading> Measure()
    {
        const string excuse = "not measured: it needs Xvfb and xdotool, which are not both installed";
        if (!XServer.IsInstalled)
        {
            return [new(Launch, excuse, LaunchTarget, false), new(AtRest, excuse, AtRestTarget, false),
                new(OnTheMap, excuse, AtRestTarget, false), new(Asleep, excuse, AsleepTarget, false)];
        }

        using var display = new XServer(1280, 1200);
        return [MeasureLaunch(display), MeasureRest(display, Rest.InLevel), MeasureRest(display, Rest.OnTheMap),
            MeasureRest(display, Rest.Minimised)];
    }

    public static bool ShowBlankWindow(string folder)
    {
        using var window = new GameWindow();
        window.Present((_, _, _, _, _) => true);
        File.WriteAllText(Path.Combine(folder, Launched.LogFile), BlankShown);
        Thread.Sleep(Launched.Patience);
        return true;
    }

    private static Launched StartGame(XServer display) => new(display, Repository.Program, "--data-dir");

    private static Reading MeasureLaunch(XServer display)
    {
        Timings blank = new(), game = new();
        for (var i = 0; i < Launches; i++)
        {
            var blankWindow = Path.Combine(AppContext.BaseDirectory, "Playtest.dll");
            using (var window = new Launched(display, blankWindow, "bench", BlankWord))
                blank.Add(window.Await(BlankShown));
            using (var window = StartGame(display)) game.Add(window.Await(LevelShown));
        }

        var ratio = game.Median / blank.Median;
        return new(Launch, $"{ratio:0.0}× ({game.Median:0} ms against {blank.Median:0} ms, medians of {Launches})",
            LaunchTarget, ratio <= 5);
    }

    private static Reading MeasureRest(XServer display, Rest rest)
    {
        using var game = StartGame(display);
        game.Await(LevelShown);
        var window = display.Xdotool("search", "--onlyvisible", "--name", $"^{AppInfo.Name}$").Trim();
        if (rest == Rest.Minimised)
        {
            // With no window manager, taking the window off the screen is what minimising comes down to.
            display.Xdotool("windowunmap", "--sync", window);
            game.Await("Minimised");
        }

        if (rest == Rest.OnTheMap) Click(display, window, MapButton);

        // Straight after a launch, the runtime is still compiling and the music is still being made.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(5));
        var percent = 100 * (game.ProcessorTime - before) / watch.Elapsed;
        var measured = $"{percent:0.0} % of a core over {watch.Elapsed.TotalSeconds:0} s";
        return rest switch
        {
            Rest.Minimised => new(Asleep, measured, AsleepTarget, percent < 2),
            Rest.OnTheMap => new(OnTheMap, measured, AtRestTarget, percent <= 5),
            _ => new(AtRest, measured, AtRestTarget, percent <= 5),
        };
    }

    /// <param name="point">On the game's screen, y up.</param>
    private static void Click(XServer display, string window, Vector2 point)
    {
        var geometry = display.Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Where(line => line.Contains('=')).Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        var (width, height) = (geometry["WIDTH"], geometry["HEIGHT"]);
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var x = geometry["X"] + width / 2 + (int)((point.X - Screen.Width / 2) * scale);
        var y = geometry["Y"] + height / 2 - (int)((point.Y - Screen.Height / 2) * scale);
        display.Xdotool("mousemove", x, y, "sleep", 0.1, "mousedown", 1, "sleep", 0.1, "mouseup", 1);
    }

    /// <summary>How the game is left alone.</summary>
    private enum Rest { InLevel, OnTheMap, Minimised }
}
