/*
 * Checks what the player's consent allows, from the first launch through restarts. The tests pick
 * a region and settings, answer the consent panels by tapping named buttons, and compare
 * KXUserConsent.GdprStatus, the ads' privacy state and the event file with the answers given.
 * Restarted runs keep the stored answer, which is how the later tests see whether it still stands.
 */
using Kestrix;
using Quandor.Game.Services;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Services;

public sealed class ConsentTests
{
    /// <summary>
    /// The two switches in the middle start on, so a tap on each turns it off before the choices
    /// are confirmed.
    /// </summary>
    private const string RefuseAll = "settingsButton acceptTargetedAdvertising acceptAnalytics confirmChoicesButton";

    [Theory]
    [InlineData("US", 0, "", true, true)]
    [InlineData("FR", 0, "agreeButton", true, true)]
    [InlineData("FR", 0, RefuseAll, false, false)]
    [InlineData("FR", 2, "consentButton", true, true)]
    [InlineData("FR", 2, "refuseButton", false, true)]
    public void AFirstRunGoesFromConsentToASkipPaidByAVideo(
        string region, int gdprType, string taps, bool advertising, bool analytics)
    {
        using var run = Sdk.Launch($$"""{ "remote": { "GdprType": {{gdprType}} } }""", region);
        if (taps != "")
        {
            // Ten seconds with the question open show that no event, rewarded ad or user id gets
            // ahead of the answer.
            run.Wait(10);
            Assert.Empty(run.Events());
            Assert.False(ApplovinMax.Instance.IsRewardedReady());
            Assert.Null(OutsideServices.Current.Ads.Privacy.UserId);
            Tap(run, taps);
        }

        run.Playing().Player.Tap("skipButton");
        var asked = run.World.Time.Now;
        run.Wait(4);
        // The game clock has not moved during the four seconds waited, and the level is still the
        // first: the skip is granted only after the video.
        Assert.Equal((1, asked), (run.Game().orderNumber, run.World.Time.Now));
        run.WatchVideo();

        Assert.Equal(2, run.Game().orderNumber);
        Assert.True(KestrixSDK.IsInitialized);
        Assert.Equal(advertising, OutsideServices.Current.Ads.Privacy.HasConsent);
        var events = run.Events();
        Assert.Equal(analytics, events.Count > 0);
        // With analytics accepted each event appears exactly once, so a duplicate fails as surely
        // as a missing one.
        Assert.All(
            [
                "InitialisationStart_SDK", "SplashScreenLoaded", "adj-first-start",
                "custom_ad_impression", "ECPMgreaterthan10", "adj-videos-1",
            ],
            name => Assert.Equal(analytics ? 1 : 0, events.Named(name).Count));
        Assert.Empty(run.Host.Network.Requests);
    }

    [Theory]
    [InlineData("US", "{}")]
    [InlineData("US", """{ "remote": { "GdprType": 2 } }""")]
    [InlineData("FR", """{ "KXMainSettings": { "GeolocationHost": "http://localhost" } }""")]
    public void ARefusalStandsWhereNobodyIsAsked(string region, string settings)
    {
        var first = Sdk.Launch(region: "FR");
        Tap(first, RefuseAll);
        first.Host.In(region).WithSettings(settings);

        using var run = first.Ready().Restart().Ready().Restart().Ready();

        Assert.Equal(new KXGDPRStatus(false, false, false), KXUserConsent.GdprStatus);
        Assert.Empty(run.Events());
    }

    [Fact]
    public void APlayerIsAskedAgainUntilAdvertisingIsAccepted()
    {
        var run = Sdk.Launch(region: "DE");
        Tap(run, RefuseAll);
        run = run.Ready().Restart();
        // Advertising was refused last time, so its switch now starts off and this tap turns it
        // on. Analytics is not touched and stays refused.
        Tap(run, "settingsButton acceptTargetedAdvertising isAboveAgeLimit confirmChoicesButton");

        // Nothing is tapped in the third launch, so Playing gets through only if the question is
        // not put again.
        using var third = run.Ready().Restart().Playing();

        Assert.Equal(new KXGDPRStatus(AnalyticsAccepted: false), KXUserConsent.GdprStatus);
    }

    private static void Tap(GameRun run, string names)
    {
        run.Wait(1);
        foreach (var name in names.Split(' ')) run.Player.Tap(name);
    }
}
