using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Game.Services;

namespace Quandor.Playtest;

/// <summary>Finds the way through the panels and the map that lie between two levels, by input alone.</summary>
public static class Menus
{
    /// <summary>Longer than the pause between the end of a walk and the play panel.</summary>
    private const int StillFrames = 45;

    private const int LongestWayFrames = 120 * 60;

    public static MapManager Map(this GameRun run) =>
        run.World.Find<MapManager>() ?? throw new PlaytestException("there is no map");

    public static List<Panel> OpenPanels(this GameRun run) => [.. run.World.Find<UiManager>()?.OpenPanels ?? []];

    public static Panel? TopPanel(this GameRun run) => run.OpenPanels().LastOrDefault();

    /// <summary>Waits until that panel is on top and has come in.</summary>
    public static T AwaitPanel<T>(this GameRun run) where T : Panel
    {
        run.WaitFor(typeof(T).Name, () => run.TopPanel() is T);
        var panel = (T)run.TopPanel()!;
        run.Wait(0.4f);
        return panel;
    }

    /// <summary>Waits until the map is bare and nothing more is going to happen on it.</summary>
    public static void AwaitStillMap(this GameRun run)
    {
        var still = 0;
        run.WaitFor("the map to come to rest", () => (still = run.IsOnBareMap() ? still + 1 : 0) > StillFrames);
    }

    /// <summary>From a level that has been won, or from the map, into the next level.</summary>
    public static void GoToNextLevel(this GameRun run)
    {
        var left = run.Game().CurrentLevel;
        run.PressOnUntil("the next level", () => run.Game().levelLoaded && run.Game().CurrentLevel != left);
    }

    /// <summary>
    /// Takes whatever is free, declines every video and keeps heading for the next level, until the condition holds.
    /// </summary>
    public static void PressOnUntil(this GameRun run, string what, Func<bool> condition)
    {
        var (still, began) = (0, run.World.Time.Frame);
        while (!condition())
        {
            if (run.World.Time.Frame - began > LongestWayFrames) throw new PlaytestException($"found no way to {what}");
            still = run.IsOnBareMap() ? still + 1 : 0;
            var (panel, button) = (run.TopPanel(), default(string));
            if (panel is not null) button = WayOn(panel);
            else if (still > StillFrames) button = run.NextOnMap();

            if (button is not null && run.Player.CanPress(button)) run.Player.Tap(button, panel?.Object);
            else run.Step();
        }
    }

    /// <summary>Watches the video that has been asked for to its end.</summary>
    public static void WatchVideo(this GameRun run)
    {
        var (adverts, ended) = (ApplovinMax.Instance, false);
        void Heard(bool rewarded) => ended |= !rewarded;
        adverts.RewardedStatus.Add(Heard);
        run.WaitFor("the video to end", () => ended, 60);
        adverts.RewardedStatus.Remove(Heard);
    }

    public static bool IsOnBareMap(this GameRun run) =>
        run.Map() is { mapCam.IsActive: true, cursorIsMoving: false } && run.TopPanel() is null;

    public static GameRun OpenDeveloperMenu(this GameRun run)
    {
        for (var tap = 0; tap < CheatEngine.Instance.tapsToOpen; tap++) run.Player.Tap("openButtonObj");
        return run;
    }

    private static string NextOnMap(this GameRun run)
    {
        var order = run.Game().orderNumber;
        return run.Map().Rewards.GiftWaits(order) ? $"gift{order}" : $"level{order}";
    }

    private static string WayOn(Panel panel) => panel switch
    {
        LevelEndPanel => "nextButton",
        SpinPanel => "noThanksButton",
        PlayPanel or PlayBonusPanel => "playButton",
        GiftPanel or BonusPanel => "collectButton",
        GodPanel => "continueButton",
        RatePanel => "star5",
        _ => "closeButton",
    };
}
