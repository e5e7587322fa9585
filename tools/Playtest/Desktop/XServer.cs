using System.Diagnostics;

namespace Quandor.Playtest;

/// <summary>A virtual X server on whichever display number is free.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process server;

    public XServer(int width, int height, params IEnumerable<object> options)
    {
        server = Process.Start(Tool.Describe(
            null, "Xvfb",
            ["-displayfd", 1, "-nolisten", "tcp", "-noreset", "-screen", 0, $"{width}x{height}x24", .. options]))!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new PlaytestException("Xvfb did not start."));
    }

    public static bool IsInstalled => IsOnPath("Xvfb") && IsOnPath("xdotool");

    public string Name { get; }

    public string Xdotool(params IEnumerable<object> arguments) => Tool.Run(Name, "xdotool", arguments);

    public void Dispose()
    {
        // Asked to go rather than killed, so that it takes its socket with it.
        Tool.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
