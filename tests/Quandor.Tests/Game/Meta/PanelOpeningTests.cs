/*
 * Drives freshly opened panels with presses timed in frames, to check which presses they accept
 * and which they ignore. Both tests resume at level 3 and press through Click, which sets the
 * pointer state directly, because the outcome depends on how soon a press follows the opening.
 */
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public sealed class PanelOpeningTests
{
    [Theory]
    [InlineData("languageButton", typeof(LanguagePanel))]
    [InlineData("otherGamesButton", typeof(OtherGamesPanel))]
    public void TheSecondPressOfADoubleClickDoesNotFallThroughIntoTheNewPanel(string button, Type opens)
    {
        using var run = Scenes.HostWith().ResumeAt(3);
        run.Player.Tap("settingsButton");
        run.Player.Reach(button);
        // Counting here, just before the clicks, keeps what was logged while launching and opening
        // the settings out of the search for "store".
        var logged = run.Logged.Count;

        // A person's: 40 ms down, 80 ms up, 40 ms down.
        for (var press = 0; press < 2; press++) Click(run, downFrames: 2, upFrames: 5);
        run.Wait(1);

        Assert.IsType(opens, run.TopPanel());
        Assert.Equal("en", run.World.Localization.Language);
        Assert.Empty(run.Host.Device.OpenedLinks);
        Assert.DoesNotContain(
            run.Logged.Skip(logged), entry => entry.Message.Contains("store", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void TheWheelTakesNoPressForItsFirstHalfSecond()
    {
        using var run = Scenes.HostWith().ResumeAt(3);
        UiManager.Instance.ShowSpin();
        // Past its animation, but not yet past the half second in
        // which a click can still have been meant for what was there.
        run.Wait(0.35f);
        // The huge speed puts the pointer on the button in next to no time, so the journey does
        // not use up the half second being measured.
        run.Player.MoveTo(run.World.Root.Named("spinButton").Single().ScreenPosition, speed: 1e6f);
        Click(run, downFrames: 2, upFrames: 2);
        Assert.True(run.Player.Sees("spinButton"));

        // With the 0.35 s before and the frames of the first click, this passes 0.5 s, so the same
        // press in the same place now counts.
        run.Wait(0.2f);
        Click(run, downFrames: 2, upFrames: 2);
        Assert.False(run.Player.Sees("spinButton"));
    }

    private static void Click(GameRun run, int downFrames, int upFrames)
    {
        run.World.Input.PointerDown();
        run.Step(downFrames);
        run.World.Input.PointerUp();
        run.Step(upFrames);
    }
}
