/*
 * Visit plays five scenes in turn and asks for a new host for each, so that the network state,
 * settings and coins one scene changes stay out of the next. A scene launches or resumes a run,
 * brings the game to a state by taps or by direct calls to its managers, lets it settle, and hands
 * the run to shoot under a name. The steps within a scene build on each other, so their order
 * matters. Each run is disposed when its scene ends.
 */
using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>
/// Start-up, the buttons round a level, what they bring up, the questionnaire and the developer menu.
/// </summary>
public sealed class CoreTour : IScreenTour
{
    public void Visit(Func<HeadlessHost> newHost, Action<string, GameRun> shoot)
    {
        VisitStart(newHost(), shoot);
        VisitHelp(newHost(), shoot);
        VisitOtherLevels(newHost(), shoot);
        VisitQuestionnaire(newHost(), shoot);
        VisitDeveloperMenu(newHost(), shoot);
    }

    private static void VisitStart(HeadlessHost host, Action<string, GameRun> shoot)
    {
        // The network is cut before the launch, so that start-up is held at the gate. Restoring it
        // lets the loading bar move, and it is cut once more before skipButton is tapped, so that
        // the tap meets a missing connection.
        host.Network.IsReachable = false;
        using var run =
            GameRun.Launch(host.WithSettings(new { Connectivity = new { probeUrl = "http://127.0.0.1/" } }));
        run.Wait(0.5f);
        shoot("core-gate", run);
        host.Network.IsReachable = true;
        run.WaitFor("the bar to fill", () => run.World.Find<SceneLoadingManager>()?.loadingBar.Fill > 0);
        shoot("core-boot", run);
        host.Network.IsReachable = false;
        run.Playing().Player.Tap("skipButton");
        run.Wait(0.3f);
        shoot("core-offline-notice", run);
    }

    private static void VisitHelp(HeadlessHost host, Action<string, GameRun> shoot)
    {
        using var run = host.ResumeAt(3).Playing();
        run.Player.Tap("hintButton");
        run.Wait(0.5f);
        shoot("core-hint", run);
        run.Player.Tap("okButton");
        run.WaitFor("the hand", () => run.Player.Sees("skipHand"));
        run.Wait(0.5f);
        shoot("core-skip-hand", run);
        foreach (var right in (bool[])[false, true])
        {
            // Called directly, so both outcomes can be shot without giving an answer in the level.
            UiManager.Instance.ShowTrueOrFalse(right);
            run.Wait(0.5f);
            shoot(right ? "core-right" : "core-wrong", run);
        }

        run.Wait(2);
        UiManager.Instance.SpawnCoin(12_345);
        run.Wait(1.2f);
        shoot("core-coins", run);
    }

    private static void VisitOtherLevels(HeadlessHost host, Action<string, GameRun> shoot)
    {
        using var run = host.ResumeAt(16);
        FirebaseRemote.Instance.helpSkipStatus = 2;
        UiManager.Instance.ChangeText();
        foreach (var coins in (int[])[100, 5])
        {
            // Adds the difference, so the balance lands on the wanted amount whatever it was
            // before: going from 100 to 5 adds -95.
            run.Game().AddCoin(coins - run.Game().GetCoin());
            UiManager.Instance.ChangeCoinText();

            // Past the choices' pop, which starts them small and clear.
            run.Playing().Wait(0.5f);
            shoot($"core-prices-{coins}", run);
        }

        run.Game().LoadLevel(special: true, day: 11, bonus: false);
        run.Wait(2);
        shoot("core-special", run);
        run.Game().LoadLevel(special: false, day: 0, bonus: BonusLevelManager.instance.IsNextLevelBonus());
        run.Wait(2);
        shoot("core-bonus", run);
    }

    private static void VisitQuestionnaire(HeadlessHost host, Action<string, GameRun> shoot)
    {
        using var run = GameRun.Launch(host.WithSettings(new { remote = new { newFTUE = true } })).AwaitLevel();
        for (var question = 1; question <= 3; question++)
        {
            run.Wait(1.2f);
            run.Player.Tap("answer1");
            // Shot between the two taps, while the answer is chosen and before nextButton moves
            // on.
            shoot($"core-question-{question}", run);
            run.Player.Tap("nextButton");
        }
    }

    private static void VisitDeveloperMenu(HeadlessHost host, Action<string, GameRun> shoot)
    {
        using var run = host.ResumeAt(3).Playing().OpenDeveloperMenu();
        foreach (var button in (string[])["coinsButton", "interfaceButton", "videosButton"]) run.Player.Tap(button);
        run.Wait(2);
        shoot("core-developer", run);
        run.Player.Tap("levelsButton");
        shoot("core-developer-levels", run);
    }
}
