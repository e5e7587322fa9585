/*
 * Drives levels into less usual turns and checks the state they are left in, such as which parts
 * are shown, where the car stands and whether a wrong-answer banner appears. Play opens a level,
 * waits until it accepts input and performs the opening steps, then the test moves the pointer or
 * lets time pass on the run it gets back. Checks that something must not happen look at the run
 * repeatedly or after a further wait, since a single early look could miss it.
 */
using Quandor.Game.Core;
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

/// <summary>The turns of the timed and steered levels that their walkthroughs do not take.</summary>
public class MechanismTests
{
    /// <summary>
    /// The two rows place the second tap on the goalkeeper at different moments of the fall: as
    /// goalPostPos2 appears, and 0.6 seconds after failText does.
    /// </summary>
    [Theory]
    [InlineData("see goalPostPos2")]
    [InlineData("see failText; wait 0.6")]
    public void AGoalThatFallsJustBeforeTheSaveNeitherFailsNorResets(string moment)
    {
        using var run = Play(327, $"tap goalKeeperControl; drag goalPost 0,-260; {moment}; tap goalKeeperControl");
        var level = run.World.Find<Level327>()!;
        Assert.True(level.levelComplated);

        // The condition doubles as a check on each poll: while levelStart is still true no banner
        // may exist. Once it turns false the wait ends, so a banner that comes with the win is
        // allowed.
        run.WaitFor("the win", () =>
        {
            var banner = run.World.Find<TrueOrFalsePanel>() is not null;
            Assert.False(run.Game().levelStart && banner, "the wrong-answer banner was shown");
            return !run.Game().levelStart;
        });
        // The extra time gives a failure or reset that was already under way the chance to show
        // its parts before they are checked.
        run.Wait(1.5f);

        Assert.True(level.winText.IsShown);
        Assert.DoesNotContain(
            [level.failText, level.lastShotText, level.text3_2, level.goalPostPos2, level.speechText1],
            part => part.IsShown);
    }

    /// <summary>
    /// A row gives the level, the steps, the part to look at and whether it should be shown. The
    /// part must exist even where it should be hidden, because Find has to return it before IsShown
    /// can be read.
    /// </summary>
    [Theory]
    [InlineData(333, "drag barrel 0,60; wait 14", "couplePos2", false)]
    [InlineData(346, "tap willBeDeleted; wait 12", "speechText1", true)]
    [InlineData(341, "drag lighter lighterPlace; tap window; drag lighter_2 lighterPlace2; wait 2", "fire", true)]
    [InlineData(130, "hold fish 1.9; hold fish 1.9; hold fish 1.9; hold fish 1.9", "fishEye", true)]
    [InlineData(136, "drag needle mMomst1 0,400 mMomst1", "coachFace", false)]
    [InlineData(172, "drag boxSatellite beam1; drag mirrorSatellite beam2; wait 1", "speechTextFail", false)]
    [InlineData(128, "tap man1; tap man2; wait 9", "man2", true)]
    public void TheSceneIsLeftAsItShouldBe(int number, string steps, string part, bool shown)
    {
        using var run = Play(number, steps);
        Assert.Equal(shown, run.Game().CurrentLevel!.Find(part)!.IsShown);
    }

    [Fact]
    public void TheCarWaitsWhileThePointerIsOverTheDashboard()
    {
        using var run = Play(150, "tap startButtonsi");
        var car = run.World.Find<FollowMouseController>()!.Object;

        // The car follows to y 480 but not to 479, one unit further. The last move changes x to
        // 800 at that height, and the car must still stand at x 300.
        run.Player.MoveTo(new Vector2(300, 480));
        run.Player.MoveTo(new Vector2(300, 479));
        run.Player.MoveTo(new Vector2(800, 479));

        Assert.Equal(new Vector2(300, 480), car.Position);
    }

    [Fact]
    public void AHandShowsHowToSteerUntilThePlayerHasSteeredOnce()
    {
        using var run = Play(150, "tap startButtonsi");
        var steps = new Steps(run, run.Game().CurrentLevel!, () => false);
        var hand = run.Game().CurrentLevel!.Find("hand")!;
        Assert.True(hand.IsShown);

        // A hand that trembles on the mouse has not steered yet.
        run.Player.MoveTo(new Vector2(480, 770));
        run.Wait(0.1f);
        Assert.True(hand.IsShown);

        // This move of 180 units to the left is what counts as steering and puts the hand away.
        run.Player.MoveTo(new Vector2(300, 770));
        run.Wait(0.1f);
        Assert.False(hand.IsShown);

        // The left lane is clear of the first row, not of the second.
        steps.Perform("wrong; tap startButtonsi");
        // The hand stays hidden on the second try, so a restart does not forget that the player
        // has steered.
        Assert.False(hand.IsShown);
    }

    [Fact]
    public void ThreeTapsWhileTheBoothIsFumingWinWithoutAWrongAnswerAfterwards()
    {
        // The booth runs out of patience about ten seconds in, and gives up two seconds after that.
        using var run = Play(137, "wait 10.6; tap seriousnessButton 3");
        Assert.True(run.World.Find<Level137>()!.levelComplated);
        Assert.True(run.World.Find<ChangingFace>()!.Overdue);

        // Looks at each of 180 frames, three seconds in all, which reaches past the moment when
        // the booth would have given up. A banner shown only briefly would slip through one check
        // at the end.
        for (var frame = 0; frame < 3 * 60; frame++)
        {
            run.Wait(1f / 60);
            var wrong = run.World.Find<TrueOrFalsePanel>()?.wrong.IsShown ?? false;
            Assert.False(wrong, "the wrong-answer banner was shown after the win");
        }
    }

    [Fact]
    public void AFailureInTheBoothStartsTheCountAgainAndBringsBackTheGiggle()
    {
        using var run = Play(137, "tap seriousnessButton 2; wrong");
        var level = run.World.Find<Level137>()!;

        // Two taps came before the failure, so a count of 0 can only mean that it was started
        // again.
        Assert.Equal(0, level.counter);
        Assert.DoesNotContain(level.straighter, face => face.IsShown);
        Assert.False(level.levelComplated);
    }

    /// <summary>
    /// The run is returned open and belongs to the caller, which disposes of it with using. Steps
    /// are performed only after levelStart turns true.
    /// </summary>
    private static GameRun Play(int number, string steps)
    {
        var run = LevelPlay.Open(number, new HeadlessHost());
        run.WaitFor("input to open", () => run.Game().levelStart);
        new Steps(run, run.Game().CurrentLevel!, () => false).Perform(steps);
        return run;
    }
}
