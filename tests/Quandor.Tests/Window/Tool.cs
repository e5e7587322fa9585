using System.Diagnostics;

namespace Quandor.Tests.Window;

/// <summary>Starts the programs that the window tests work through.</summary>
internal static class Tool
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
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)} failed: {process.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    public static void Signal(Process process, string signal) => Run(null, "sh", "-c", $"kill -{signal} {process.Id}");
}
