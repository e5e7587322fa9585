using System.Text.Json;
using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>What a developer does to the game before trying something in it.</summary>
public static class Setups
{
    /// <summary>Writes the data folder's settings.json, with a section for each member of <paramref name="sections"/>.</summary>
    public static HeadlessHost WithSettings(this HeadlessHost host, object sections)
    {
        host.Data.Write("settings.json", JsonSerializer.Serialize(sections));
        return host;
    }

    public static GameRun AwaitInput(this GameRun run)
    {
        run.WaitFor("input to open", () => run.World.Find<GameManager>() is { levelStart: true }, 40);
        return run;
    }

    public static GameRun OpenDeveloperMenu(this GameRun run)
    {
        for (var tap = 0; tap < CheatEngine.Instance.tapsToOpen; tap++) run.Player.Tap("openButtonObj");
        return run;
    }
}
