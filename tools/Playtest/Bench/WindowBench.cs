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
    private const string AtRest = "processor use in level 1 at rest", AtRestTarget = "5 % of a core or less";
    private const string BlankShown = "The blank window is on screen.", LevelShown = "The loading screen has gone.";
    private const int Launches = 5;

    public static IEnumerable<Reading> Measure()
    {
        const string excuse = "not measured: it needs Xvfb and xdotool, which are not both installed";
        if (!XServer.IsInstalled)
        {
            return [new(Launch, excuse, LaunchTarget, false), new(AtRest, excuse, AtRestTarget, false),
                new(Asleep, excuse, AsleepTarget, false)];
        }

        using var display = new XServer(1280, 1200);
        return [MeasureLaunch(display), MeasureRest(display, minimised: false), MeasureRest(display, minimised: true)];
    }

    public static bool ShowBlankWindow(string folder)
    {
        using var window = new GameWindow();
        window.Present((_, _, _, _, _) => null);
        File.WriteAllText(Path.Combine(folder, Launched.LogFile), BlankShown);
        Thread.Sleep(Launched.Patience);
        return true;
    }

    private static Launched StartGame(XServer display) => new(display, "Quandor.dll", "--data-dir");

    private static Reading MeasureLaunch(XServer display)
    {
        Timings blank = new(), game = new();
        for (var i = 0; i < Launches; i++)
        {
            using (var window = new Launched(display, "Playtest.dll", "bench", BlankWord))
                blank.Add(window.Await(BlankShown));
            using (var window = StartGame(display)) game.Add(window.Await(LevelShown));
        }

        var ratio = game.Median / blank.Median;
        return new(Launch, $"{ratio:0.0}× ({game.Median:0} ms against {blank.Median:0} ms, medians of {Launches})",
            LaunchTarget, ratio <= 5);
    }

    /// <param name="minimised">Whether the window is taken off the screen, or level 1 is left alone on it.</param>
    private static Reading MeasureRest(XServer display, bool minimised)
    {
        using var game = StartGame(display);
        game.Await(LevelShown);
        if (minimised)
        {
            // With no window manager, taking the window off the screen is what minimising comes down to.
            display.Xdotool("search", "--onlyvisible", "--name", $"^{AppInfo.Name}$", "windowunmap", "--sync");
            game.Await("Minimised");
        }

        // Straight after a launch, the runtime is still compiling and the music is still being made.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(5));
        var percent = 100 * (game.ProcessorTime - before) / watch.Elapsed;
        var measured = $"{percent:0.0} % of a core over {watch.Elapsed.TotalSeconds:0} s";
        return minimised
            ? new(Asleep, measured, AsleepTarget, percent < 2)
            : new(AtRest, measured, AtRestTarget, percent <= 5);
    }
}
