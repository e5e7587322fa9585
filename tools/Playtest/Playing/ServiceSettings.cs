using System.Text.Json;
using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>Runs of the game under a settings.json.</summary>
public static class ServiceSettings
{
    /// <summary>The documented example, which switches everything on.</summary>
    public static string Example =>
        File.ReadAllText(Path.Combine(Repository.Root, "docs", "services.md")).Split("```json")[1].Split("```")[0];

    public static HeadlessHost WithSettings(this HeadlessHost host, string json)
    {
        host.Data.Write("settings.json", json);
        return host;
    }

    /// <param name="sections">Has a member for each section of the file.</param>
    public static HeadlessHost WithSettings(this HeadlessHost host, object sections) =>
        host.WithSettings(JsonSerializer.Serialize(sections));

    public static HeadlessHost In(this HeadlessHost host, string region)
    {
        host.Device.Region = region;
        return host;
    }

    /// <summary>Waits until a level can be played.</summary>
    public static GameRun Playing(this GameRun run)
    {
        run.WaitFor("a level", () => run.World.Find<GameManager>() is { levelStart: true }
            && run.World.Find<SceneLoadingManager>() is null);
        return run;
    }
}
