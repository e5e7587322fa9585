/*
 * Exercises SDK components in a headless game run and checks what they do to the world, the event
 * file, the log or the device. Each test launches its own run through Sdk.Launch, moves it on with
 * Wait, Ready or Playing, typically adds parts from scene text with run.Build, then steps or taps
 * and asserts. Some results come from statics such as KXUserConsent.GdprStatus and
 * OutsideServices.Current rather than from the run, so those reads have to follow the launch they
 * are about.
 */
using Kestrix;
using Quandor.Game.Services;
using Quandor.Game.Services.Local;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Services;

/// <summary>The SDK's parts that the shipped scenes never call on, each in a fixture.</summary>
public sealed class ComponentTests
{
    /// <summary>
    /// Player.Tap finds the switch by its name and the tests read its Toggle back, so both must
    /// stay if this text changes.
    /// </summary>
    private const string AnalyticsSwitch =
        "{ name: tracking, use: toggle, order: 1000, KXAnalyticsTrackingButton: {} }";

    [Fact]
    public void ALoadingScreenFollowsTheModulesAndClosesWithTheLast()
    {
        // Region FR brings up the consent question, which holds modules back until agreeButton is
        // tapped, so the bar can be caught partly filled.
        using var run = Sdk.Launch(region: "FR");
        run.Wait(1);
        var screen = LoadingScreen(run, "actionWhenLoaded: ClosePanel");
        run.Wait(1);
        Assert.InRange(screen.ProgressBar!.Fill, 0.05f, 0.5f);
        run.Player.Tap("agreeButton");
        run.Ready();
        // Ready returns only once ChildrenToInitialize is 0 and a further 0.3 s has passed, which
        // gives the screen time to close.
        Assert.False(screen.Object.IsShown);
    }

    [Fact]
    public void ATimedLoadingScreenFillsFromEmptyAndThenLoadsTheNextScene()
    {
        using var run = Sdk.Launch().Playing();
        var screen = LoadingScreen(run, "progressMode: LoadWithTime, maxLoadingTime: 2, nextScene: Questionnaire");
        run.Wait(1);
        // One second of a maxLoadingTime of 2 is half the bar; the tolerance allows for whole
        // frames.
        Assert.Equal(0.5, screen.ProgressBar!.Fill, tolerance: 0.05);
        Assert.Null(run.World.Find("FTUE_QuestionManager"));
        // Together the waits make 2.2 s, just past the limit of 2.
        run.Wait(1.2f);
        Assert.Equal("FTUE_QuestionManager", run.World.Scenes.Active!.Name);
    }

    [Fact]
    public void ATableGivesOneNotificationOfEachCategory()
    {
        using var run = Sdk.Launch().Ready();
        // The seeded entry shows that the old notifications are cleared first: otherwise the
        // categories would begin with "old".
        List<NotificationKX> pending = [new(9, "Stale", "", 0, 0, 0, "old")];
        KXNotification.Callbacks.RemoveAllNotifs += pending.Clear;
        KXNotification.Callbacks.TimeIntervalNotifs += (notification, _) => pending.Add(notification);
        // Two rows share the category day, so only one of them may arrive, and which one is not
        // checked. The row "short" has too few fields and gives nothing. In the last row the
        // quotes around c are removed and x, in a number's place, becomes 0.
        var csv = """ "1,A,a,1,0,0,day\r\n2,B,b,2,0,0,day\r\nshort\r\n3,C,\"c\",x,5,6,week\r\n" """;
        run.Build($"KXNotificationCSV: {{ notifsCsvFile: {csv} }}");
        run.Step();
        Assert.Equal(["day", "week"], pending.Select(notification => notification.category));
        Assert.Equal(new NotificationKX(3, "C", "c", 0, 5, 6, "week"), pending[1]);
    }

    [Fact]
    public void TheAnalyticsSwitchStopsEventsForGood()
    {
        var first = Sdk.Launch().Playing();
        // Events waits for the file to be written, so this count is a settled baseline for the
        // comparison after the restart.
        var before = first.Events().Count;
        Assert.True(first.Build(AnalyticsSwitch).Get<Toggle>().IsOn);
        first.Player.Tap("tracking");
        KXAnalytics.NewDesignEvent("Unwanted");
        using var run = first.Restart().Ready();
        // The event file outlives the restart, so an equal count means that neither "Unwanted" nor
        // anything from the second start was written.
        Assert.Equal(before, run.Events().Count);
        // The switch is built afresh from the same text, so its being off comes from the
        // remembered choice.
        Assert.False(run.Build(AnalyticsSwitch).Get<Toggle>().IsOn);
    }

    [Fact]
    public void TheAnalyticsSwitchIsNoAnswerOnAdvertising()
    {
        var first = Sdk.Launch(region: "FR");
        first.Wait(1);
        first.Build(AnalyticsSwitch);
        first.Player.Tap("tracking");
        using var run = first.Restart();
        run.Wait(1);
        // Analytics is already refused, yet the consent question is still open: the switch settles
        // one without closing the other.
        Assert.Equal((true, false), (KXUserConsent.IsWaitingForPlayer, KXUserConsent.GdprStatus.AnalyticsAccepted));
    }

    [Fact]
    public void AnInGameNetworkReportsClicksAndItsFailureBringsTheBackfill()
    {
        using var run = Sdk.Launch("""{ "remote": { "InGameAds": 1, "InGameAdsBackfill": 2 } }""").Ready();
        var network = new SceneObject("network", run.World.Root).Add<Billboards>();
        var places = run.Build("{ script: KXIGAdPlacementWithRemoteConfig, " +
            "objects: [{ name: advertyPlacement }, { name: anzuPlacement }] }").Children;
        run.Step();
        // Passes the test network's failure on to the shared callback, the route by which the
        // second place is brought in.
        network.Callbacks.OnAdRequestFailed += KXIGAds.Callbacks.OnAdRequestFailed;
        network.Fail(places[0]);
        Assert.Equal([false, true], places.Select(place => KXIGAdsManager.Instance.AdsReady[place]));
        Assert.Equal([false, true], places.Select(place => place.IsShown));
        // The click names no network, so the module name in the event has to come from the SDK's
        // knowledge of the current one.
        KXIGAds.Callbacks.OnAdClicked!();
        Assert.Contains(
            run.Events().Named("InGameAdClicked"), line => (string?)line["fields"]!["module"] == "Billboards");
    }

    [Fact]
    public void TextsAreFilledInAndOnlyViewAppOpensTheStore()
    {
        using var run = Sdk.Launch().Playing();
        // The at value keeps "other" clear of "viewApp", so that each tap lands on one button. The
        // ampersand in the app id must come out as %26, or it would begin a new query parameter in
        // the store link.
        var parts = run.Build("""
            order: 1000
            objects:
              - { text: Welcome to THE GAME, KXTMPProText: {} }
              - { text: "", KXVersionText: {} }
              - { name: other, size: 200, at: [0, 300], AppstoreCrossPromo: {}, click: OnButtonClick(Other) }
              - { name: viewApp, size: 200, AppstoreCrossPromo: { m_appID_Android: "a&b" },
                  click: OnButtonClick(ViewApp) }
            """).Children;
        run.Player.Tap("other");
        run.Player.Tap("viewApp");
        Assert.Equal(
            ["Welcome to Quandor", KXMainSettings.settings.Version],
            parts.Take(2).Select(part => part.Get<Label>().Text));
        Assert.Equal(["market://details?id=a%26b"], run.Host.Device.OpenedLinks);
    }

    [Fact]
    public void PromotionsPlayInAScreensOwnThumbnailWhileItLasts()
    {
        using var run = Sdk.Launch("""{ "remote": { "KXCrosspromo": 1 } }""").Playing();
        var screen = run.Build("""
            script: ChangeCrossPromoObject
            objects: [{ name: crossPromolocalController, use: Panels/Services/Crosspromo, hidden: true }]
            """);
        KXCrosspromo.Play();
        // Being the same object proves that the screen's hidden child was used and no second
        // thumbnail was made.
        Assert.Same(screen.Children[0], run.World.Find<CrosspromoThumbnail>()!.Object);
        screen.Destroy();
        // With the screen gone its thumbnail is gone too, so this call must find another place to
        // play and not hold on to the destroyed one.
        KXCrosspromo.Play();
        run.Wait(0.5f);
        Assert.True(run.Player.Sees("crossPromo"));
    }

    [Fact]
    public void PushMessagesAndDeepLinksArriveAndNoLinkIsFollowed()
    {
        const string Link = "https://example.test/gift";
        using var run = Sdk.Launch().Ready();
        Assert.Contains(run.Logged, entry => entry.Message == "Received Registration Token: (received)");
        // Clears the start-up entries, because the log is compared below as a complete list.
        run.Logged.Clear();
        List<string> links = [];
        KXMMP.Callbacks.OnDeferredDeepLink += links.Add;
        ((LocalAttribution)OutsideServices.Current.Attribution).DeliverDeepLink(Link);
        var message = new PushMessage(new Dictionary<string, string> { ["coins"] = "5" }, Link: Link);
        ((LocalPush)OutsideServices.Current.Push).Deliver(message);
        // The deep link was delivered after the clear as well, so this exact list also shows that
        // its arrival logs nothing.
        Assert.Equal(
            ["Received a new message", $"link: {Link}", "data:", "  coins: 5"],
            run.Logged.Select(entry => entry.Message));
        Assert.Equal([Link], links);
        Assert.Empty(run.Host.Device.OpenedLinks);
    }

    private static KXLoadingScreen LoadingScreen(GameRun run, string fields) =>
        run.Build($$"""{ KXLoadingScreen: { {{fields}} }, objects: [{ name: progressBar, art: ui/play }] }""")
            .Get<KXLoadingScreen>();

    /// <summary>
    /// The smallest network the base class accepts: it reports success as soon as it is
    /// initialised, and Fail lets a test trigger the base class's own failure handling for one
    /// placement.
    /// </summary>
    private sealed class Billboards : KXIGAdAbstract<Billboards>
    {
        public override string ModuleName => "Billboards";

        protected override string RemoteConfigKey => "KXBillboards";
        protected override Colour LogColor => Colours.InGameAds;
        protected override IKXModuleSettings Settings => KXMainSettings.settings;

        public void Fail(SceneObject placement) => AdRequestFailed(placement);

        protected override void InitializeModule() => InitializationComplete(true);
    }
}
