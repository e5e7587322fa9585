using System.Diagnostics;

namespace Quandor.Playtest;

/// <summary>
/// One of our programs, started on an empty data folder and followed through the log that it keeps there.
/// </summary>
public sealed class Launched : IDisposable
{
    public const string LogFile = "quandor.log";

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quandor-");
    private readonly Stopwatch age = Stopwatch.StartNew();
    private readonly Process process;

    /// <param name="assembly">The program's path.</param>
    /// <param name="arguments">The data folder is added after them.</param>
    public Launched(XServer display, string assembly, params string[] arguments)
    {
        var start = Tool.Describe(display.Name, "dotnet", [assembly, .. arguments, folder.FullName]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
    }

    public TimeSpan ProcessorTime => process.TotalProcessorTime;

    /// <returns>The time from the launch until the log said so.</returns>
    public TimeSpan Await(string text)
    {
        var log = Path.Combine(folder.FullName, LogFile);
        while (!(File.Exists(log) && File.ReadAllText(log).Contains(text)))
        {
            if (process.HasExited) throw new PlaytestException(
                $"the program stopped before \"{text}\": {process.StandardError.ReadToEnd()}");
            if (age.Elapsed > Patience) throw new PlaytestException($"waited in vain for \"{text}\"");
            Thread.Sleep(2);
        }

        return age.Elapsed;
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        folder.Delete(recursive: true);
    }
}
