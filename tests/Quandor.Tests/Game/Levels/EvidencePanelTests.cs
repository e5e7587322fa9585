/*
 * Covers four levels in which a paper or photo is held up, or a shot depends on where the target
 * stands. Play brings a level to open input and performs steps; the tests then call the level's
 * own handlers or continue with further steps, and watch levelComplated to see when the ending
 * starts. The vampire test skips Play because it needs the time before input opens.
 */
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

/// <summary>The levels that hold a photo or a paper up before the scene.</summary>
public class EvidencePanelTests
{
    [Fact]
    public void TheBowShootsOnlyWhileTheVampireIsInTheOpenEvenBeforeInputOpens()
    {
        using var run = LevelPlay.Open(112, new HeadlessHost());
        var level = run.World.Find<Level112>()!;
        Assert.False(run.Game().levelStart);

        level.vampire.CanNotShot();
        level.Bow();
        Assert.False(level.levelComplated);

        // The same call now succeeds with input still closed, so the vampire's state alone
        // decides.
        level.vampire.CanShot();
        level.Bow();
        Assert.True(level.levelComplated);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChecklistIsPutAwayWhetherOrNotItWasHeldUp(bool heldUp)
    {
        using var run = Play(111, heldUp ? "tap evidence; wait 1; drag fin nest1" : "drag fin nest1");
        var level = run.World.Find<Level111>()!;
        Assert.False(level.levelComplated);
        // The sorting order stays null until the checklist is held up, and is 5 from then on.
        Assert.Equal(heldUp ? 5 : null, level.gameUi.SortingOrder);

        // New steps go to the same run, since Play would open a second one.
        new Steps(run, run.Game().CurrentLevel!, () => false).Perform("drag teddy nest2");
        run.WaitFor("the win", () => !run.Game().levelStart);

        Assert.Equal(0, level.gameUi.SortingOrder);
        Assert.Equal(0, level.evidenceCaptainButton.Object.Parent!.Alpha);
    }

    [Fact]
    public void TheWishListStartsTheEndingInTheTapThatHoldsItUp()
    {
        using var run = Play(155, "");
        var level = run.World.Find<Level155>()!;

        // No time passes between this call and the asserts, so the ending must start inside the
        // call.
        level.EvidenceClicked();

        Assert.True(level.levelComplated);
        Assert.Equal(5, level.gameUi.SortingOrder);
    }

    [Fact]
    public void TheAlibiIsHeardOnceBothPhotosHaveBeenShown()
    {
        using var run = Play(170, "");
        var level = run.World.Find<Level170>()!;

        level.EvidenceClicked();
        run.Wait(3.6f);
        Assert.True(level.evidence2.IsShown);
        // 3.6 + 3.3 = 6.9 seconds is still too early; the next 0.2 brings it to 7.1, past the end
        // of both photos.
        run.Wait(3.3f);
        Assert.False(level.levelComplated);

        run.Wait(0.2f);
        Assert.True(level.levelComplated);
        Assert.True(level.worriedMan.IsShown);
    }

    private static GameRun Play(int number, string steps)
    {
        var run = LevelPlay.Open(number, new HeadlessHost());
        run.WaitFor("input to open", () => run.Game().levelStart);
        new Steps(run, run.Game().CurrentLevel!, () => false).Perform(steps);
        return run;
    }
}
