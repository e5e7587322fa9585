/*
 * Checks what each reward on the map and at a level's end pays, and that it pays no more than it
 * should. Runs start from prepared preferences, and the outcome is read back from the stored coins
 * and keys as well as from the panel left on top. The balance begins at 100, which the expected
 * totals include. Where a video is involved, the tests either play it through WatchVideo or raise
 * its failed result themselves.
 */
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Game.Services;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public sealed class RewardTests
{
    [Theory]
    [InlineData(5, "collectButton", 100, 6)]
    [InlineData(5, "videoButton", 200, 6)]
    [InlineData(6, "day7", 200, 0)]
    public void TheDailyBonusPaysOnceAndClimbsTheLadder(int day, string button, int paid, int nextDay)
    {
        // "Gun" holds the position on the ladder, counted from zero: 5 moves on to 6, and 6, the
        // seventh day, wraps round to 0.
        using var run = Scenes.HostWith().ResumeAt(3, prefs => prefs.SetInt("Gun", day));
        run.Host.Clock.Advance(TimeSpan.FromDays(3));
        var panel = run.GoToMap().AwaitPanel<BonusPanel>();
        run.Player.Tap(button);
        if (button == "videoButton") run.WatchVideo();

        // Three more attempts to collect, one by pointer and two straight through the methods. Any
        // that paid would push the balance past 100 + paid.
        run.Player.Tap(run.Player.Pointer);
        panel.UseBonus();
        DailyBonusManager.Instance.Bonusx2();

        run.AwaitPanel<PlayPanel>();
        Assert.Equal((100 + paid, nextDay), (run.Coins(), run.Stored("Gun")));
    }

    [Fact]
    public void TheWheelPaysTheSegmentThatItStopsOnAndClosesAfterFiveSpins()
    {
        HashSet<int> segments = [];
        // Where the wheel stops depends on the seed, so seeds are tried until five different
        // amounts have come up. The check below ends the search at seed 11 instead of letting it
        // run on.
        for (var seed = 1; segments.Count < 5; seed++)
        {
            Assert.True(seed < 12, "a segment never came up");
            using var run = new HeadlessHost { Seed = seed }.ResumeAt(5).Finish();
            run.AwaitPanel<SpinPanel>();
            // The third spin pays double and the fifth fourfold: a wheel that stops on 10 must add
            // 10, 10, 20, 10 and 40 in turn.
            foreach (var factor in (int[])[1, 1, 2, 1, 4])
            {
                // The tuple is evaluated from left to right, so the balance is read before the
                // wheel turns.
                var (before, shown) = (run.Coins(), run.SpinWheel());
                Assert.Equal(before + shown * factor, run.Coins());
                segments.Add(shown);
            }

            Assert.IsType<LevelEndPanel>(run.TopPanel());
            Assert.True(UiManager.Instance.somePanelOpen);
        }
    }

    [Theory]
    [InlineData(15, false, true)]
    [InlineData(15, true, false)]
    [InlineData(14, false, false)]
    public void TheWheelComesOnceAfterEveryFifthOfTen(int order, bool seenBefore, bool opens)
    {
        // Finishing level 15 depends on the key ending in 16. When the wheel is not meant to have
        // been seen, the key of an earlier turn, 6, is set instead, and that must not hold this
        // one back.
        using var run = Scenes.HostWith()
            .ResumeAt(order, prefs => prefs.SetInt(seenBefore ? "SansCarki16" : "SansCarki6", 1))
            .Finish();
        Assert.Equal(opens, run.TopPanel() is SpinPanel);
    }

    [Fact]
    public void AVideoThatIsNotWatchedClosesTheGiftAndLeavesItOnTheMap()
    {
        using var run = Scenes.HostWith().ResumeAt(8).ToBareMap();
        run.Player.Tap("gift7");
        run.Player.Tap("videoButton");
        // Raising the status by hand reports a video that ended without a reward. The gift must
        // then still wait on the map, with the balance unchanged at 100.
        ApplovinMax.Instance.RewardedStatus.Raise(false);
        run.Wait(1);

        Assert.IsType<PlayPanel>(run.TopPanel());
        Assert.Equal((100, true), (run.Coins(), run.Map().Rewards.GiftWaits(7)));
    }

    [Fact]
    public void ALaterBoxNeedsAVideo()
    {
        using var run = Scenes.HostWith().ResumeAt(20).ToBareMap();
        run.Player.Tap("box1");
        run.Wait(4);
        Assert.Equal(0, run.Stored("Rozet1"));

        run.Player.Tap("videoButton");
        run.WatchVideo();
        run.AwaitPanel<PlayPanel>();
        Assert.Equal((1, 1), (run.Stored("Sandik20"), run.Stored("Rozet1")));
    }

    /// <summary>The bar fills for a level finished for the first time, and only at the end of the progress.</summary>
    [Theory]
    [InlineData(false, 13, true)]
    [InlineData(true, 13, false)]
    [InlineData(false, 20, false)]
    public void TheLevelEndBarFillsOnlyTheFirstTime(bool playedBefore, int reached, bool fills)
    {
        // Marking level 12 as played is the control: it must not stop the bar from filling for
        // level 13.
        using var run =
            Scenes.HostWith().ResumeAt(reached, prefs => prefs.SetInt(playedBefore ? "13Oynandi" : "12Oynandi", 1));
        // Level 13 is chosen explicitly because the run may have reached 20, in which case
        // finishing it is no longer the end of the progress.
        run.Game().ChooseOrder(13);
        run.Game().LoadLevel(special: false, 0, bonus: false);
        run.Finish().Player.Reach("nextButton");
        Assert.Equal(fills, run.Shows("% 30"));
    }
}
