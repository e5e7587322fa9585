/*
 * Starts the game and turns the way it ends into an exit code: 0 for a normal return, 2 for a
 * refusal the player can act on, 1 for a crash. Run makes each part before those that need it, and
 * disposal goes in reverse, so the loop ends first and the window outlives the speaker and the
 * host.
 */
using Quandor.Engine;
using Quandor.Game;

namespace Quandor.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var log = new Log();
        try
        {
            Run(Arguments.Parse(args), log);
            return 0;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"{AppInfo.Name}: {refusal.Message}");
            return 2;
        }
        catch (Exception crash)
        {
            log.Exception(crash, "The game has stopped");
            return 1;
        }
    }

    private static void Run(Arguments arguments, Log log)
    {
        using var signals = new QuitSignals();
        // Taken before the log file is opened, and released only after the window and loop are
        // disposed of.
        using var onlyCopy = InstanceLock.Take(arguments.DataFolder);
        var data = new DiskFolder(arguments.DataFolder, log);
        LogOutput.Attach(log, data);

        // The warm-up runs on other threads while the window opens.
        using var assets = Assets.Load(Path.Combine(AppContext.BaseDirectory, "resources"),
            Path.Combine(AppContext.BaseDirectory, "packages"));
        QuandorGame.WarmUp(assets);

        using var window = new GameWindow();
        using var host = new DesktopHost(data, log);
        using var speaker = new Speaker(log);
        using var loop = new GameLoop(window, speaker, host, assets, log);
        loop.Run(signals);
    }
}
