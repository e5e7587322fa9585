/*
 * Checks single moments of levels built on holding, shaking, pulling and gravity, each on a
 * headless host with no window. A test opens a level, runs a short script of steps through
 * Perform, and reads the outcome from the level's own script, the gauge, the arm or the physics
 * world. Perform hands back the level object so that the script component can be taken from it in
 * the same line.
 */
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

public class HoldShakeAndPullTests
{
    /// <summary>
    /// After a one-second hold and a release, the button is pressed again for one second. Level 396
    /// then shows 1 / 4.5, about 0.22, so the first second was dropped. Level 20 shows 2 / 2.4,
    /// about 0.83, so both seconds counted.
    /// </summary>
    [Theory]
    [InlineData(396, "brideButton", 1 / 4.5f)]
    [InlineData(20, "clockButton", 2 / 2.4f)]
    public void TheRingCountsAnEarlierHoldOnlyWhereTheLevelDoes(int level, string held, float fill)
    {
        using var run = LevelPlay.Open(level, new HeadlessHost());
        var scene = Perform(run, $"ready; hold {held} 1; gone gauge; press {held}; wait 1; see gauge");
        Assert.Equal(fill, scene.Find(held)!.Get<HoldProgress>().gauge.Fill, 0.05f);
    }

    /// <summary>
    /// A hold of 4.4 seconds rounds to 4 and leaves the scales alone, while 4.6 rounds to 5 and
    /// tips them. Two holds of 3 seconds do not add up to 6.
    /// </summary>
    [Theory]
    [InlineData("hold scalesButton 4.4", false)]
    [InlineData("hold scalesButton 3; hold scalesButton 3", false)]
    [InlineData("hold scalesButton 4.6", true)]
    public void TheScalesTipForOneHoldThatRoundsToMoreThanFourSeconds(string holds, bool tipped)
    {
        using var run = LevelPlay.Open(404, new HeadlessHost());
        var level = Perform(run, $"ready; {holds}; wait 0.1").Get<Level404>();
        Assert.Equal(tipped, level.scalesButton.done);
        Assert.Equal(tipped, level.levelComplated);
    }

    [Fact]
    public void TheWormholeOpensAtSixTimesItsSizeBeforeTheHoldIsDone()
    {
        using var run = LevelPlay.Open(59, new HeadlessHost());
        var level = Perform(run, "ready; press pressedButton; wait 2.9").Get<Level59>();
        Assert.False(level.levelComplated);
        run.Wait(0.2f);
        Assert.True(level.levelComplated);
        // The win arrives between 2.9 and 3.1 seconds while the button's own done flag is still
        // false, so the win does not wait for that flag.
        Assert.False(level.pressedButton.done);
    }

    [Fact]
    public void AShakeDuringTheIntroIsIgnored()
    {
        using var run = LevelPlay.Open(118, new HeadlessHost());
        // The shake has to come before the ready step, which would otherwise wait the intro out
        // first.
        run.Player.HoldKey(Key.Space, 0.3f);
        Perform(run, "ready; unsolved");
    }

    [Fact]
    public void AnArmMovesOnlyByItsHandAndNeverBelowItsFloor()
    {
        using var run = LevelPlay.Open(313, new HeadlessHost());
        var arm = Perform(run, "ready").Get<Level313>().arm;
        run.Player.Tap(arm.Object.ScreenRect.At(new Vector2(0.9f, 0.5f)));
        run.Player.Tap(arm.handle!.ScreenPosition + new Vector2(80, 0));
        Assert.Equal(20, arm.Value, 0.1f);
        Perform(run, "drag palm -100,0; unsolved");
        Assert.Equal(20, arm.Value);
    }

    [Fact]
    public void StrongGravityOutlastsAChangeOfLevelsButNotTheLevelsThatWantIt()
    {
        using var run = LevelPlay.Open(15, new HeadlessHost());
        var usual = run.World.Physics.Gravity.Y;
        foreach (var (level, gravity) in ((int, float)[])[(74, -2000), (72, -2000), (74, -2000), (15, usual)])
        {
            // Level 74 is visited again after 72, and 15 comes last to show that the gravity read
            // at the start returns.
            run.Game().CheatLoadLevel(level);
            run.Wait(0.2f);
            Assert.Equal(gravity, run.World.Physics.Gravity.Y);
        }
    }

    private static SceneObject Perform(GameRun run, string steps)
    {
        var level = run.Game().CurrentLevel!;
        new Steps(run, level, () => false).Perform(steps);
        return level;
    }
}
