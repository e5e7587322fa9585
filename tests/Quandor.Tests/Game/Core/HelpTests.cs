/*
 * Checks what a hint or a skip costs, in coins or by a rewarded video, and what either does to the
 * stored progress. Most tests start through Resume, which sets the language and the coins before
 * the game starts and returns only when a rewarded video is ready. They then tap the buttons, let
 * WatchVideo play where one is due, and compare the level number, the stored keys and the coins.
 * The level number must move once at most, even when a skip and a win meet.
 */
using Quandor.Game.Core;
using Quandor.Game.Services;
using Quandor.Playtest;
using Quandor.Tests.Game.Meta;

namespace Quandor.Tests.Game.Core;

/// <summary>Hints, skips and coins. English has price mode 1, French price mode 2.</summary>
public sealed class HelpTests
{
    /// <summary>
    /// With 25 coins in English the hint takes them all, and with 30 in French it leaves 5. With 24
    /// in French the video pays, and the 24 stay.
    /// </summary>
    [Theory]
    [InlineData("en", 25, false, 0)]
    [InlineData("fr", 30, false, 5)]
    [InlineData("fr", 24, true, 24)]
    public void AHintIsPaidForOnce(string language, int coins, bool video, int left)
    {
        using var run = Resume(language, coins);
        Assert.Equal(video, run.Player.Sees("hintRewarded"));
        run.Player.Tap("hintButton");
        if (video) run.WatchVideo();
        var hint = run.World.Localization.Translate(run.World.Find<Quandor.Game.Levels.BaseLevel>()!.hintText);
        Assert.Equal(hint, run.AwaitPanel<HintPanel>().content.Text);
        // The open hint panel has to block the skip button beneath it, or a player could skip
        // while reading.
        Assert.False(run.Player.CanPress("skipButton"));

        run.Player.Tap("okButton");
        Assert.False(UiManager.Instance.somePanelOpen);
        // The hint is opened a second time with no video and no further charge. From 30 coins the
        // balance is still 5, both in the purse and on the label.
        run.Player.Tap("hintButton");
        run.AwaitPanel<HintPanel>();
        Assert.Equal((left, $"{left}"), (run.Coins(), UiManager.Instance.coinText.Text));
    }

    [Fact]
    public void InModeOneThereIsNoHintWithoutTheCoins()
    {
        using var run = Resume("en", 24);
        run.Player.Tap("hintButton");
        run.Wait(2);
        // One coin short in English offers no video instead: the coins stay at 24, no hint is
        // recorded and no panel opens.
        Assert.Equal((24, false, null), (run.Coins(), run.Game().hint, run.TopPanel()));
    }

    [Theory]
    [InlineData("en", 100, true, 100)]
    [InlineData("fr", 34, true, 34)]
    [InlineData("fr", 35, false, 0)]
    public void ASkipCostsCoinsOrAVideo(string language, int coins, bool video, int left)
    {
        using var run = Resume(language, coins);
        Assert.Equal(video, run.Player.Sees("skipRewarded"));
        run.Player.Tap("skipButton");
        // A paid skip moves the order to 3 at once. One that needs a video stays at 2 until the
        // video has been watched.
        Assert.Equal(video ? 2 : 3, run.Game().orderNumber);
        if (video) run.WatchVideo();

        // The skipped level is marked under its own number, 2, while the stored progress already
        // points to 3.
        Assert.Equal(
            (3, 3, 1, left),
            (run.Game().VisibleNumber, run.Stored("BolumNo"), run.Stored("BolumSkipEdildi2"), run.Coins()));
        Assert.True(run.Player.Sees("skipRewarded"));
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingEvenIfARewardFollows()
    {
        using var run = Resume("en", 100);
        run.Player.Tap("skipButton");
        // The close is raised before the reward, so the reward that WatchVideo then brings must
        // find no skip waiting for it.
        ApplovinMax.Instance.RewardedStatus.Raise(false);
        run.WatchVideo();
        Assert.Equal(2, run.Game().orderNumber);
    }

    [Fact]
    public void OfflineASkipShowsTheNoticeAndTheLevelGoesOn()
    {
        var offline = new HeadlessHost().WithSettings(new { Connectivity = new { probeUrl = "http://127.0.0.1/" } });
        using var run = offline.ResumeAt(2).Playing();
        // The network is cut only after play has begun, because with a probe address set the start
        // itself waits for a connection.
        run.Host.Network.IsReachable = false;
        run.Player.Tap("skipButton");
        Assert.True(run.Shows("No internet connection"));
        run.Wait(1);
        Assert.False(run.Shows("No internet connection"));
        run.WinLevel();
        Assert.Equal(0, run.Stored("BolumSkipEdildi2"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASkipThatMeetsAWinMovesTheProgressOnce(bool videoIsPlaying)
    {
        // With no coins the skip has to go through a video, and 35 is just the French price. The
        // two cases therefore put the win during the video or before the tap on skip.
        using var run = Resume("fr", videoIsPlaying ? 0 : 35);
        var coins = run.Coins();
        if (videoIsPlaying) run.Player.Tap("skipButton");

        // Some levels report their win with input still open.
        run.Game().LevelCompated();
        if (videoIsPlaying) run.WatchVideo();
        else run.Player.Tap("skipButton");
        // The win is reported a second time to show that a repeat does not count either. Progress
        // ends at 3, not 4 or 5, level 3 is not marked as skipped and no coin is taken.
        run.Game().LevelCompated();

        Assert.Equal(
            (2, 3, 0, coins), (run.Game().id, run.Stored("BolumNo"), run.Stored("BolumSkipEdildi3"), run.Coins()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SkippingASpecialOrBonusLevelIsFreeAndLeavesTheWaitingLevelAlone(bool special)
    {
        using var run = new HeadlessHost { Device = { Language = "fr" } }.ResumeAt(16);
        run.Game().LoadLevel(special, 0, bonus: !special && BonusLevelManager.instance.IsNextLevelBonus());
        run.Playing().Player.Tap("skipButton");

        Assert.True(run.Map().mapCam.IsActive);
        // Order 16 is still to be played, so it must neither advance nor get a skip mark, and the
        // 100 coins stay whole.
        Assert.Equal(
            (16, 100, false), (run.Stored("BolumNo"), run.Coins(), run.World.Prefs.HasKey("BolumSkipEdildi16")));
    }

    [Fact]
    public void AStuckPlayerIsNudgedToTheHintAndThenPointedToTheSkip()
    {
        using var run = Resume("en", 100);
        bool Nudges() => UiManager.Instance.hintButton.GetBool("HareketEt");
        run.Wait(11);
        Assert.False(Nudges(), "a tutorial has hands of its own");

        run.Game().CheatLoadLevel(15);
        // The two waits bracket the nudge: it is absent after 9.5 seconds and there after 10.5.
        run.Wait(9.5f);
        Assert.False(Nudges());
        run.Wait(1);
        Assert.True(Nudges());
        run.Player.Tap("hintButton");
        run.Player.Tap("okButton");
        // The waits add up. After the hint is closed the hand on the skip button is missing at 9
        // seconds, seen at 11 and gone again at 16, and the hint button no longer moves.
        foreach (var (seconds, points) in new[] { (9, false), (2, true), (5, false) })
        {
            run.Wait(seconds);
            Assert.Equal((points, false), (run.Player.Sees("skipHand"), Nudges()));
        }
    }

    private static GameRun Resume(string language, int coins)
    {
        var host = new HeadlessHost { Device = { Language = language } };
        var run = host.ResumeAt(2, prefs => prefs.SetInt("Puan", coins)).Playing();
        // A tap that needs a video could otherwise come before one has loaded, and the outcome
        // would hang on timing.
        run.WaitFor("a video to be ready", ApplovinMax.Instance.IsRewardedReady);
        return run;
    }
}
