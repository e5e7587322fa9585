using System.Text.Json;
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

/// <summary>What the tests of the map and its panels ask of a run.</summary>
internal static class Scenes
{
    public static int Coins(this GameRun run) => run.World.Prefs.GetInt("Puan");

    public static int Stored(this GameRun run, string key) => run.World.Prefs.GetInt(key);

    public static bool Shows(this GameRun run, string text) =>
        run.World.Root.GetAllInChildren<Label>().Any(label => label.Text == text && label.IsDrawn());

    /// <summary>A computer on which, of the remote switches that steer the map, exactly these are on.</summary>
    public static HeadlessHost HostWith(params string[] switches)
    {
        var host = new HeadlessHost();
        var remote = ((string[])["NewLevelFlow", "BonusLevel", "specialLevelNewFlow"])
            .ToDictionary(name => name, switches.Contains);
        host.Data.Write("settings.json", JsonSerializer.Serialize(new { remote }));
        return host;
    }

    /// <summary>Ends the level as a win does, without playing it.</summary>
    public static GameRun Finish(this GameRun run)
    {
        run.Game().LevelCompated();
        if (run.Game().levelLoaded) UiManager.Instance.ShowLevelEnd("");
        return run;
    }

    /// <summary>Launches again on what has reached the disk, without the running game being told.</summary>
    public static GameRun Kill(this GameRun run, TimeSpan after)
    {
        run.World.Prefs.Flush();
        run.Dispose();
        return GameRun.Launch(run.Host.Restarted(after)).AwaitLevel();
    }

    /// <summary>Spins the wheel, and reads the segment that stops under the pin.</summary>
    public static int SpinWheel(this GameRun run)
    {
        var wheel = run.TopPanel()!.Object;
        run.Player.Tap("spinButton");
        run.WatchVideo();
        run.WaitFor("the wheel to start", () => wheel.Find("spin")!.Get<Animator>().IsPlaying);
        run.WaitFor("the wheel to stop", () => !wheel.Find("spin")!.Get<Animator>().IsPlaying);
        var pin = wheel.Find("pin")!.ScreenPosition;
        var prize = wheel.Named("prize").MinBy(segment => (segment.ScreenPosition - pin).Length())!;
        run.Wait(1);
        return int.Parse(prize.TryGet<Label>()?.Text ?? "0");
    }
}
