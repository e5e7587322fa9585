/*
 * Follows special levels from the map through play and back, in the usual flow and in the one
 * switched on by specialLevelNewFlow. Wins are produced by Finish instead of by playing, and
 * progress is read from "SpecialGun" and its neighbouring keys. The simulated clock brings the
 * next week.
 */
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public sealed class SpecialLevelTests
{
    [Fact]
    public void AWeekStaysReadyUntilOneIsWonAndTheCountdownBringsTheNext()
    {
        using var run = Scenes.HostWith().ResumeAt(8).Restart().AwaitLevel().ToBareMap();
        run.Player.Tap("mapSpecialButton");
        run.Player.Tap("playButton");
        run.AwaitLevel().Finish().PressOnUntil("the map", () => run.TopPanel() is PlayPanel);
        Assert.Equal((1, 1), (run.Stored("SpecialGun"), run.Stored("GunlukBolumKullanildi1")));

        run.Player.Tap("closeButton");
        run.Player.Tap("mapSpecialButton");
        var panel = run.AwaitPanel<SpecialLevelPanel>().Object;
        // Counts afresh on each call, so the same open panel is measured before and after the
        // clock moves: 0 after the win, 14 a week later.
        int Playable() => panel.Named("canbeuse").Count(look => look.IsActive);
        Assert.Equal(0, Playable());

        run.Host.Clock.Advance(TimeSpan.FromDays(7));
        // Gives the open panel a second to notice that the countdown has run out, without being
        // closed and reopened.
        run.Wait(1);
        Assert.Equal((3, 14), (run.Stored("SpecialHafta"), Playable()));
    }

    [Fact]
    public void UnderTheNewFlowTheListComesBackAndAVideoUnlocksTheNext()
    {
        // With "SpecialShowed" deleted, reaching the map is enough to bring up the list, so
        // special4 can be tapped without pressing mapSpecialButton.
        using var run =
            Scenes.HostWith("specialLevelNewFlow").ResumeAt(8, prefs => prefs.DeleteKey("SpecialShowed")).GoToMap();
        run.Player.Tap("special4");
        run.AwaitLevel().Finish().Player.Tap("nextButton");
        run.AwaitPanel<SpecialLevelPanel>();
        // The list must stand alone here, with the level-end panel gone from beneath it.
        Assert.Single(run.OpenPanels());
        Assert.True(run.Player.Sees("special5/waitToBeUse"));

        run.Player.Tap("playRVButton");
        run.WatchVideo();
        run.Player.Tap("playButton");
        run.AwaitLevel().Finish();
        Assert.Equal((1100, 5, 0), (run.Coins(), run.Stored("SpecialGun"), run.Stored("special RV watched")));
    }

    [Fact]
    public void ThePlayButtonFallsBackToAnUnwonLevelAfterTheLastInTheList()
    {
        // At 30 the list has no next level to offer, so the play button must return to day 0,
        // which this run has not won.
        using var run = Scenes.HostWith().ResumeAt(8, prefs => prefs.SetInt("SpecialGun", 30)).ToBareMap();
        run.Player.Tap("mapSpecialButton");
        run.Player.Tap("playButton");
        Assert.Equal(0, run.AwaitLevel().Game().specialDay);
    }
}
