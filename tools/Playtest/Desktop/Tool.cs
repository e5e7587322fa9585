using System.Diagnostics;

namespace Quandor.Playtest;

/// <summary>Starts the programs through which the real window is driven.</summary>
public static class Tool
{
    /// <param name="display">The X display to use, or null for none. The developer's own is never touched.</param>
    public static ProcessStartInfo Describe(string? display, string program, params IEnumerable<object> arguments)
    {
        var start = new ProcessStartInfo(program, arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["DISPLAY"] = display;
        return start;
    }

    /// <summary>Runs a program to its end, which must be a success, and returns what it printed.</summary>
    public static string Run(string? display, string program, params IEnumerable<object> arguments)
    {
        using var process = Process.Start(Describe(display, program, arguments))!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new PlaytestException(
            $"{program} {string.Join(' ', arguments)} failed: {process.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    public static void Signal(Process process, string signal) => Run(null, "sh", "-c", $"kill -{signal} {process.Id}");
}
