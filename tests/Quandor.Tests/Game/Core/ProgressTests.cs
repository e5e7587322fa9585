/*
 * Checks what follows the end of a level (the next level, a bonus level, the map or a god's panel)
 * and how the stored progress changes on wins, skips and replays. Most tests start through the
 * local ResumeAt, which sets the remote switches, resumes at a place in the order and makes each
 * entry play level 2. PressNext then presses on from the won level past its end panel, and WhereIs
 * turns the state of the map and the game into a short text to compare.
 */
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;
using Quandor.Tests.Game.Meta;

namespace Quandor.Tests.Game.Core;

public sealed class ProgressTests
{
    /// <summary>The order is shipped data that changes, so these runs play level 2 wherever they are.</summary>
    private static GameRun ResumeAt(int order, params string[] switches)
    {
        var run = Scenes.HostWith(switches).ResumeAt(order);
        // The list belongs to the FirebaseRemote instance of the running world, so it can be
        // replaced only after the run has started. Places keep their numbers: place 15 still
        // counts as 15 though it plays level 2.
        Reorder(entry => entry with { Id = "2", type = "Normal" });
        return run;
    }

    /// <summary>
    /// Builds a new list from changed copies, in the same order and of the same length, so a place
    /// in the order stays valid.
    /// </summary>
    private static void Reorder(Func<LevelOrderClass, LevelOrderClass> change) =>
        FirebaseRemote.Instance.levelOrderList = new([.. FirebaseRemote.Instance.levelOrderList.liste.Select(change)]);

    /// <summary>
    /// Two pairs differ by one switch alone. From 6, specialLevelNewFlow leads to the map instead
    /// of level 7, and from 15, BonusLevel puts bonus 1 ahead of level 16.
    /// </summary>
    [Theory]
    [InlineData(3, "level 4", "NewLevelFlow")]
    [InlineData(3, "map")]
    [InlineData(6, "map", "NewLevelFlow", "specialLevelNewFlow")]
    [InlineData(6, "level 7", "NewLevelFlow")]
    [InlineData(15, "bonus 1", "NewLevelFlow", "BonusLevel")]
    [InlineData(15, "level 16", "NewLevelFlow")]
    public void TheRemoteSwitchesDecideWhatFollowsAWin(int order, string follows, params string[] switches)
    {
        using var run = ResumeAt(order, switches);

        // The new flow goes straight into the level, whose map button shows once the loading screen has gone.
        if (switches.Contains("NewLevelFlow")) run.Playing();
        Assert.Equal(switches.Contains("NewLevelFlow"), run.Player.CanPress("menuNewFlow"));
        Assert.Equal(follows, WhereIs(PressNext(run.Finish())));
        // Progress moves by one place even where a bonus level or the map follows, so a win at 15
        // stores 16 in both keys.
        Assert.Equal((order + 1, order + 1), (run.Stored("BolumNo"), run.Stored("FAKE")));
    }

    [Theory]
    [InlineData]
    [InlineData("NewLevelFlow", "BonusLevel")]
    public void AfterTheLastLevelComesTheMap(params string[] switches)
    {
        using var run = ResumeAt(3, switches);
        var last = Settings.Instance.thisBuildLevelCount;
        run.Game().ChooseOrder(last);

        // Were it the end of a bracket, its god would lead to the map anyway.
        run.World.Prefs.SetInt($"God{last}", 1);
        run.Game().LoadLevel(special: false, 0, bonus: false);
        Assert.Equal("map", WhereIs(PressNext(run.Finish())));
        // The pause gives a late load the chance to show itself: the player must remain on the
        // map, here and after the restart.
        run.Wait(5);

        using var again = run.Restart();
        again.WaitFor("the map", () =>
            again.World.Find<MapManager>()?.mapCam.IsActive == true && again.World.Find<SceneLoadingManager>() is null);
        again.Wait(5);
        // The stored number now lies one past the last level. A fresh start has to accept that and
        // stay on the map, not try to load a level that does not exist.
        Assert.Equal(("map", last + 1), (WhereIs(again), again.Stored("BolumNo")));
    }

    [Theory]
    [InlineData("nextButton")]
    [InlineData("menuButton", "NewLevelFlow")]
    public void TheTenthLevelEndsLikeAnyOtherAndItsGodWaitsOnTheMap(string button, params string[] switches)
    {
        using var run = Scenes.HostWith(switches).ResumeAt(10);
        var bannerSeen = false;
        // The banner may come and go between two checks, so each step of the run is watched and
        // one sighting is kept.
        run.Stepped += () => bannerSeen |= run.World.Find<TrueOrFalsePanel>()?.right.IsActive == true;
        run.WinLevel();

        var panel = run.AwaitPanel<LevelEndPanel>();
        var wings = panel.Object.GetInChildren<Wings>()!.wings;
        // The two sets of wings change places: the first fades down to its minimum opacity as the
        // second rises to its maximum.
        run.WaitFor("the wings to change", () => wings[0].orginals.All(wing => Opacity(wing) == wing.minAlpha)
            && wings[1].orginals.All(wing => Opacity(wing) == wing.maxAlpha));
        // God10 must not be stored yet while the end panel is open. It becomes 1 only once the
        // god's panel has come up on the map.
        Assert.True(bannerSeen && run.Shows("% 100") && !run.World.Prefs.HasKey("God10"));

        run.Player.Tap(button, panel.Object);
        run.AwaitPanel<GodPanel>();
        Assert.Equal((false, true, 1), (run.Game().levelLoaded, run.Map().mapCam.IsActive, run.Stored("God10")));
    }

    [Fact]
    public void AReplayNeverLowersTheProgressNorMarksASolvedLevelSkipped()
    {
        using var run = ResumeAt(9, "NewLevelFlow");
        // Place 3 is stored as solved (0) and place 4 as skipped (1), both below the progress of
        // 9. Skipping 3 again must leave its 0, and winning 4 must turn its 1 into 0. FAKE follows
        // the replay to 5 while BolumNo stays at 9.
        run.World.Prefs.SetInt("BolumSkipEdildi3", 0);
        run.World.Prefs.SetInt("BolumSkipEdildi4", 1);
        run.Game().ChooseOrder(3);
        run.Game().LoadLevel(special: false, 0, bonus: false);
        run.Game().SkipLevel();
        run.Game().NextLevel();
        run.WinLevel();

        Assert.Equal(
            [9, 5, 0, 0], ((string[])["BolumNo", "FAKE", "BolumSkipEdildi3", "BolumSkipEdildi4"]).Select(run.Stored));
    }

    /// <summary>
    /// Days count from zero here, so day 4 is the fifth and adds 1,000 to the 100 coins, while day
    /// 5 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(4, 1100)]
    [InlineData(5, 100)]
    public void EveryFifthSpecialLevelPaysAndNoneMovesTheProgress(int day, int coins)
    {
        using var run = ResumeAt(9, "specialLevelNewFlow");
        run.Game().LoadLevel(special: true, day, bonus: false);
        PressNext(run.Finish()).AwaitPanel<SpecialLevelPanel>();
        Assert.Equal((9, coins), (run.Stored("BolumNo"), run.Coins()));
    }

    [Fact]
    public void AWinIsReportedUnderItsPlaceInTheOrder()
    {
        using var run = ResumeAt(7).Finish();
        // All entries play level 2, so the 007 can come only from the place in the order, padded
        // to three digits.
        Assert.Single(run.Logged, entry => entry.Message.StartsWith("Adjust Event: Level_007_End "));
    }

    [Fact]
    public void AMissingLevelLeavesThePlayerSomewhereToGoOnFrom()
    {
        using var run = ResumeAt(2, "NewLevelFlow").Playing();
        // The missing level is announced beforehand because its load logs an error. The test
        // allows exactly one, and the level in play must still be winnable afterwards.
        run.ExpectedErrors.Add("Levels/Level9999");
        run.Game().CheatLoadLevel(9999);
        Assert.Single(run.Logged, entry => entry.Kind == LogKind.Error);
        run.WinLevel();

        // Now the next entry in the order is missing as well, so moving on has to end on the map.
        Reorder(entry => entry with { Id = "9999" });
        Assert.Equal("map", WhereIs(PressNext(run)));
    }

    /// <summary>
    /// Works in two stages, since the end panel takes a while to appear and something else may open
    /// above it. The first waits until it is on top, the second until it is nowhere among the open
    /// panels.
    /// </summary>
    private static GameRun PressNext(GameRun run)
    {
        run.PressOnUntil("the level's end", () => run.TopPanel() is LevelEndPanel);
        run.PressOnUntil("what follows", () => !run.OpenPanels().OfType<LevelEndPanel>().Any());
        return run;
    }

    private static float Opacity(FadeScript image) => image.Object.Get<Graphic>().Opacity;

    /// <summary>
    /// The map's camera and the loaded level must exclude each other. If both or neither are active
    /// the answer is "nowhere", which matches no expected text, so a half-finished change fails the
    /// test.
    /// </summary>
    private static string WhereIs(GameRun run) => (run.Map().mapCam.IsActive, run.Game()) switch
    {
        (true, { levelLoaded: false }) => "map",
        (false, { levelLoaded: true } game) => $"{(game.isBonus ? "bonus" : "level")} {game.VisibleNumber}",
        _ => "nowhere",
    };
}
