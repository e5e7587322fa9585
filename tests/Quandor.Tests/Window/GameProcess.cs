using System.Collections.Concurrent;
using System.Diagnostics;
using Quandor.Playtest;

namespace Quandor.Tests.Window;

/// <summary>
/// The real program, as a process of its own: in English, with no sound card, and never on the player's own data.
/// </summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Only ever used up by a test that is failing, so it can be generous to a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly ConcurrentQueue<string> errorLines = [];

    public GameProcess(
        string? display, IEnumerable<string> arguments, IReadOnlyDictionary<string, string>? environment = null)
    {
        var start = Tool.Describe(display, "dotnet", [Repository.Program, .. arguments]);
        start.Environment["LANG"] = "en_US.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) errorLines.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>What it has printed to standard error so far.</summary>
    public IReadOnlyCollection<string> ErrorLines => errorLines;

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <param name="signal">Its name without "SIG", such as "TERM" or "KILL".</param>
    public void Signal(string signal) => Tool.Signal(process, signal);

    /// <returns>The exit status.</returns>
    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game is still running.");
        // Only the wait without a limit also waits for the last of the output.
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Waits for something the game should bring about, and fails at once if it dies first.</summary>
    public void WaitUntil(Func<bool> isSo, string what)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(20))
        {
            if (process.HasExited || waited.Elapsed > Patience)
                Assert.Fail($"Waited in vain for {what}. The game said:\n{string.Join('\n', errorLines)}");
        }
    }

    /// <summary>SIGKILL, without the delay of <see cref="Signal"/>.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
