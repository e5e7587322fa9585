/*
 * Runs the game with different service settings and checks adverts, start-up of the service
 * modules, attribution events and the update prompt. Sdk.Launch takes the settings as JSON; Ready
 * and Playing then bring the run to the point a test needs. What the player would notice is read
 * from named objects such as houseVideo, and what is reported from the run's events. Many
 * expectations are moments on the run's own clock, so the order and length of the waits matter.
 */
using Kestrix;
using Quandor.Game.Core;
using Quandor.Game.Services;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Services;

public sealed class AdvertTests
{
    private const string Interstitials = """{ "KXApplovinMaxSettings": { "androidInterstitialAdUnitId": "inter" } }""";

    [Fact]
    public void InterstitialsKeepToTheDelayTheCapAndTheBlock()
    {
        var run = Sdk.Launch(Interstitials).Ready();
        // The first interstitial is held back until 90 seconds into the run. The next needs about
        // 30 seconds after the one at 91, so 120 is too soon and 122 is enough.
        Assert.Equal((false, true), (ShownAt(89), ShownAt(91)));
        Assert.Equal((false, true), (ShownAt(120), ShownAt(122)));

        // Outlasts the 30-second gap, so that the checks after the rewarded video measure its own
        // block of 15 seconds and nothing else.
        run.Wait(40);
        ApplovinMax.Instance.ShowRewarded();
        run.WatchVideo();
        var end = run.World.Time.Now;
        Assert.Equal((false, true), (ShownAt(end + 14), ShownAt(end + 16)));

        run = run.Restart().Ready();
        // The long delay belongs to the first run: after a restart an interstitial may appear
        // within a second.
        Assert.True(ShownAt(1));

        // Waits until the given second of the run, asks for an interstitial and looks whether one
        // is on screen. Time only moves forward, so successive calls need rising times, and a call
        // that shows one affects those after it.
        bool ShownAt(float time)
        {
            run.WaitFor("the time", () => run.World.Time.Now >= time, 100);
            ApplovinMax.Instance.ShowInterstitial();
            run.Wait(0.3f);
            return run.Player.Sees("houseVideo");
        }
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""["Rewarded"]""")]
    public void AVideoThatIsClosedEarlyOrFailsToDisplayPaysNothingAndSaysSo(string failToDisplay)
    {
        using var run = Sdk.Launch($$"""{ "LocalAdsSettings": { "failToDisplay": {{failToDisplay}} } }""").Playing();
        List<bool> heard = [];
        ApplovinMax.Instance.RewardedStatus.Add(heard.Add);

        run.Player.Tap("skipButton");
        // With an empty list the video does appear and has to be closed early. Otherwise it fails
        // by itself and there is nothing to close.
        if (failToDisplay == "[]") run.Player.Tap("closeAd");
        run.Wait(6);

        // Exactly one refusal must be heard, the level must not be skipped, and another video must
        // be ready to try again.
        Assert.Equal([false], heard);
        Assert.Equal(1, run.Game().orderNumber);
        Assert.True(ApplovinMax.Instance.IsRewardedReady());
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowly()
    {
        using var run =
            Sdk.Launch("""{ "LocalAdsSettings": { "failToLoad": ["Rewarded"], "loadSeconds": 0 } }""").Ready();
        List<int> failures = [];
        // With loadSeconds at 0 the times heard are pure waiting: 2, then 4, 8 and 16 more, giving
        // 2, 6, 14 and 30. The cast drops the fraction that frames add.
        KXMediation.Callbacks.OnRewardedAdFailedToLoad += () => failures.Add((int)run.World.Time.Now);

        run.Wait(31);

        Assert.Equal([2, 6, 14, 30], failures);
    }

    [Fact]
    public void TheShippedGameIsReadyAtOnceAndShowsNothingUnasked()
    {
        using var run = GameRun.Launch();
        // Six frames are all the time allowed for the dependency check to finish.
        run.Step(6);
        Assert.True(KXFirebaseDependencyChecker.Instance.StatusChecked);

        run.Playing().Game().SettingsToMapProcess();
        run.Wait(2);

        Assert.All(
            ["houseBanner", "houseJingle", "houseVideo", "crossPromo", "consoleButton"],
            name => Assert.False(run.Player.Sees(name), name));
        Assert.True(SoundManager.Instance.isGameMusicOn);
        Assert.DoesNotContain(run.Logged, entry => entry.Kind == LogKind.Warning);
    }

    [Fact]
    public void TheDocumentedExampleSwitchesEverythingOn()
    {
        var run = Sdk.Launch(ServiceSettings.Example).Playing();
        run.Wait(0.5f);
        Assert.All(["houseBanner", "houseJingle", "consoleButton"], name => Assert.True(run.Player.Sees(name), name));
        Assert.DoesNotContain(run.Logged, entry => entry.Message.StartsWith("settings.json"));
        Assert.Contains(run.Events(), line => (string?)line["fields"]!["isBidding"]?.ToString() == "True");

        // The music stays off while the audio ad plays and returns as soon as the ad is skipped.
        Assert.False(SoundManager.Instance.isGameMusicOn);
        run.Player.Tap("skipAd");
        Assert.True(SoundManager.Instance.isGameMusicOn);

        run.Game().SettingsToMapProcess();
        KXCrosspromo.Close();
        // Long enough to show that a closed cross-promotion does not come back unasked. Only the
        // call to Play brings it up.
        run.Wait(6);
        Assert.False(run.Player.Sees("crossPromo"));
        KXCrosspromo.Play();
        run.Wait(0.5f);
        Assert.True(run.Player.Sees("crossPromo"));

        // App-open ads spare the first run.
        Assert.False(run.Player.Sees("houseVideo"));
        using var second = run.Restart().Ready();
        Assert.True(second.Player.Sees("houseVideo"));
    }

    [Fact]
    public void AnAudioAdWaitsForItsShareOfInterstitialsAndStopsAtTheCap()
    {
        // The slice drops the constant's opening brace, so its members join this object and its
        // closing brace ends it. The result is one JSON document with both sections.
        using var run = Sdk.Launch($$"""
            { "remote": { "AudioAds": 2, "AudioMobInterRule": 2, "MaxAudioAds": 1 }, {{Interstitials[1..]}}
            """).Playing();

        // The query is lazy, so the six rounds run when ToList is called below, once and in order.
        var played = Enumerable.Range(0, 6).Select(_ =>
        {
            KXMediation.ShowInterstitial();
            run.Wait(6);
            AudioAdsManager.Instance.playAudioAds(noAd: false);
            var playing = run.World.Find("houseJingle") is not null;
            // Ends the round's jingle, so that the next round cannot mistake it for a new one.
            KXAudioAds.StopAd();
            return playing;
        });

        // An audio ad takes every second turn, here rounds two and four. Round six would be next,
        // but with MaxAudioAds at 1 the cap holds by then.
        Assert.Equal([false, true, false, true, false, false], played.ToList());
    }

    [Fact]
    public void AModuleThatIsSwitchedOffHoldsNobodyUpAndASilentOneFailsItsParent()
    {
        using var run = Sdk.Launch("""
            { "remote": { "KXGameAnalytics": 0, "KXMMP": false }, "KXAmazonSettings": { "androidAppID": "" } }
            """).Ready();

        // Start-up takes a little over three seconds, the time given to the module that does not
        // answer. Modules switched off, by 0 or by false, leave analytics initialised, whereas
        // mediation fails with its silent child.
        Assert.InRange(KXMain.Instance.TimeForInitialization, 3, 3.5f);
        Assert.True(KXAnalyticsManager.Instance.IsInitialized());
        Assert.False(KXMediationManager.Instance.IsInitialized());
        Assert.Equal(["analytics"], run.Events().Select(line => (string?)line["service"]).Distinct());
    }

    [Fact]
    public void AFailedPlacementGivesWayToItsBackfillAndBack()
    {
        using var run = Sdk.Launch("""{ "remote": { "InGameAds": 1, "InGameAdsBackfill": 3 } }""").Ready();
        var places = run.Build("""
            script: KXIGAdPlacementWithRemoteConfig
            objects: [{ name: advertyPlacement }, { name: anzuPlacement }, { name: gadsmePlacement }]
            """).Children;

        // The settings count places from one and the array from zero, so 1 and 3 mean indexes 0
        // and 2. Each pass reports a failure for the place on show, which hands over to the other
        // for the next pass.
        foreach (var expected in new[] { 0, 2, 0 })
        {
            Assert.Same(places[expected], Assert.Single(places, place => place.IsShown));
            KXIGAds.Callbacks.OnAdRequestFailed!(places[expected]);
        }
    }

    [Fact]
    public void AttributionSendsEachMilestoneOnceAndAddsUpRevenue()
    {
        var run = Sdk.Launch("""
            { "remote": { "RevenueEventFrequency": 2, "RevenueAmountMultiplier": 2, "RevenueAmountIncrementer": 500 } }
            """).Ready();
        // The restarts land on day 2, day 3 and day 3 again. Day 3 must therefore be reported
        // once, and day 1, which was skipped, not at all. The two level events are sent in all
        // three passes but may be recorded once each.
        foreach (var days in new[] { 2, 1, 0 })
        {
            AdjustEvents.Instance.SendAdjustEvent(EventType.End, 7, "Level_007_End");
            AdjustEvents.Instance.SendAdjustEvent(EventType.SpecialHelp, 400, "SpecialLevel_400_Help");
            run = run.Restart(TimeSpan.FromDays(days)).Ready();
        }

        for (var i = 0; i < 3; i++)
        {
            ApplovinMax.Instance.ShowRewarded();
            run.Wait(6);
        }

        AdjustEvents.Instance.AdjustECPMEvents("adj-ecpm", 2500);
        var events = run.Events();
        Assert.All(
            ["adj-end-7", "adj-special-help-400", "adj-day-3", "adj-videos-3"],
            name => Assert.Single(events.Named(name)));
        Assert.Empty(events.Named("adj-day-1"));
        // 2500 is reported as 0.025, so the amount is divided by 100,000.
        Assert.Equal(0.025, (double)Assert.Single(events.Named("adj-ecpm"))["fields"]!["revenue"]!, 6);
        var aggregated = Assert.Single(events.Named("applovin_max_sdk_aggregated"));
        // By the same scale the incrementer of 500 adds 0.005, for 0.053 in all. With a frequency
        // of 2, three videos complete one aggregate, and the third is left over.
        Assert.Equal(2 * 0.024 + 0.005, (double)aggregated["fields"]!["revenue"]!, 6);
    }

    /// <summary>
    /// Measured against 1.4.2. "1.10" counts as newer because its parts are compared as whole
    /// numbers, 10 against 4, not as a decimal. The four-part version and the text that is no
    /// version raise no prompt.
    /// </summary>
    [Theory]
    [InlineData("1.5", true)]
    [InlineData("1.10", true)]
    [InlineData("1.4.2.1", false)]
    [InlineData("one", false)]
    public void AnUpdateIsAskedForOnlyWhenANewerVersionIsNamed(string wanted, bool asked)
    {
        var host = new HeadlessHost { Device = new() { AppVersion = "1.4.2" } };
        using var run =
            GameRun.Launch(host.WithSettings($$"""{ "remote": { "KXVersionToBeUpdated": "{{wanted}}" } }""")).Ready();

        Assert.Equal(asked, run.Player.Sees("storeButton"));
    }
}
