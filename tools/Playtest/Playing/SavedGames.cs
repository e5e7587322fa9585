using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>Runs that begin in the middle of the game.</summary>
public static class SavedGames
{
    /// <summary>Launches on such a saved game as <see cref="SaveAt"/> makes, and waits for the level to load.</summary>
    public static GameRun ResumeAt(this HeadlessHost host, int order, Action<Prefs>? store = null) =>
        GameRun.Launch(host.SaveAt(order, store)).AwaitLevel();

    /// <summary>Saves a game with every level before that order number solved, and 100 coins.</summary>
    /// <param name="store">Changes the saved game further.</param>
    public static HeadlessHost SaveAt(this HeadlessHost host, int order, Action<Prefs>? store = null)
    {
        using var earlier = GameRun.Empty(host);
        var prefs = earlier.World.Prefs;
        foreach (var (key, value) in new[] { ("BolumNo", order), ("FAKE", order), ("Puan", 100), ("SpecialShowed", 1) })
            prefs.SetInt(key, value);
        store?.Invoke(prefs);
        prefs.Flush();
        return host;
    }

    public static GameRun AwaitLevel(this GameRun run)
    {
        run.WaitFor("a level to load", () => run.World.Find<GameManager>() is { levelLoaded: true });
        return run;
    }

    /// <summary>Leaves the level through the settings.</summary>
    public static GameRun GoToMap(this GameRun run)
    {
        run.Player.Tap("settingsButton");
        run.Player.Tap("mapButton");
        return run;
    }

    /// <summary>Leaves the level for the map, and closes whatever comes up there.</summary>
    public static GameRun ToBareMap(this GameRun run)
    {
        run.GoToMap();
        do
        {
            run.WaitFor("the walk to end", () => !run.Map().cursorIsMoving);
            run.Wait(1);
            if (run.TopPanel() is { } panel) run.Player.Tap("closeButton", panel.Object);
        }
        while (run.Map().cursorIsMoving);
        run.AwaitStillMap();
        return run;
    }
}
