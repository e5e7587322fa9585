using Quandor.Game.Core;
using Quandor.Game.Meta;

namespace Quandor.Playtest;

/// <summary>What a player would press to get out of wherever a monkey has left them.</summary>
public static class WayOut
{
    private const int FramesBetweenLooks = 15, LooksBetweenGuesses = 20, MostLooks = 480;

    /// <summary>In order of preference.</summary>
    private static readonly string[] Exits =
    [
        "agreeButton", "consentButton", "confirmChoicesButton",
        "closeButton", "okButton", "noThanksButton", "collectButton", "continueButton", "star5", "nextButton",
    ];

    public static void PressThroughStart(this GameRun run) => run.PressUntil(
        "the game", paw => run.First(paw, Exits),
        () => run.World.Find<GameManager>() is { orderNumber: > 0 } && run.World.Find<SceneLoadingManager>() is null);

    /// <summary>The map counts as reached when it is bare and takes presses.</summary>
    public static void FindWayToMap(this GameRun run) => run.PressUntil(
        "the map", run.TowardsMap, () =>
            run.IsOnBareMap() && !UiManager.Instance.somePanelOpen && run.Player.CanPress("mapSettingsButton"));

    public static void FindWayToLevel(this GameRun run) => run.PressUntil(
        "a level", run.TowardsLevel, () => run.Game().levelLoaded && !UiManager.Instance.somePanelOpen);

    public static Vector2? TowardsLevel(this GameRun run, Paw paw)
    {
        if (run.First(paw, ["playButton", .. Exits]) is { } exit) return exit;
        if (run.World.Find<MapManager>() is not { mapCam.IsActive: true } map) return null;
        var open = map.Object.GetAllInChildren<LevelButton>().Where(button => button.clickable)
            .OrderByDescending(button => button.orderId);
        if (paw.FirstPressable(open.Select(button => button.Object)) is { } level) return level;

        // The open levels lie further down.
        run.World.Input.PointerMove(Screen.Centre);
        run.Player.TurnWheel(-10);
        return null;
    }

    private static Vector2? TowardsMap(this GameRun run, Paw paw) =>
        run.First(paw, run.Game().levelLoaded ? ["mapButton", .. Exits, "settingsButton"] : Exits);

    private static Vector2? First(this GameRun run, Paw paw, string[] names)
    {
        // Each of its questions wants an answer before its way on does anything.
        if (run.World.Find<FTUE_QuestionManager>() is { } questionnaire
            && paw.Pressable(questionnaire.Object) is { } answer) return answer;

        var shown = run.World.Root.Descendants().ToLookup(each => each.Name);
        return paw.FirstPressable(names.SelectMany(name => shown[name]));
    }

    private static void PressUntil(this GameRun run, string what, Func<Paw, Vector2?> next, Func<bool> arrived)
    {
        var paw = new Paw(run, new Chance(run.Host.Seed));
        for (var look = 1; !arrived(); look++, run.Step(FramesBetweenLooks))
        {
            if (look > MostLooks) throw new PlaytestException($"the player can no longer reach {what}");

            // A close-up or a drop-down list may cover every exit, until some other press puts it away.
            if ((look % LooksBetweenGuesses == 0 ? paw.Aim() : next(paw)) is not { } point) continue;
            paw.Press(point);
            paw.Release();
        }
    }
}
