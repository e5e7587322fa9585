/*
 * Checks the way from launch to the first level: the logo, the internet gate, the fetch of remote
 * values and the consent form. The gate comes into play when a probe address is configured, which
 * Probing does while it also supplies a network that records its requests. The tests hold back or
 * refuse one of the outside answers, step the game on, and look at whether it waits, gives up or
 * begins.
 */
using System.Net;
using System.Net.Sockets;
using Quandor.Game.Core;
using Quandor.Game.Services;
using Quandor.Playtest;
using Quandor.Tests.Game.Services;
using Quandor.Tests.Game.Meta;

namespace Quandor.Tests.Game.Core;

public sealed class StartUpTests
{
    [Fact]
    public void AFirstLaunchWithNoNetworkGoesFromTheLogoToTheFirstLevel()
    {
        using var run = GameRun.Launch(new HeadlessHost { Network = { IsReachable = false } });
        run.WaitFor("the logo", () => run.Player.Sees("gameLogoImage"), seconds: 1);
        run.Playing().Wait(0.5f);

        Assert.Null(run.World.Find("gameLogoImage"));
        Assert.Equal((1, 1, 100), (run.Game().id, run.Stored("BolumNo"), run.Coins()));
        Assert.True(run.Shows("Level 1") && run.Shows("100"));
        Assert.True(SoundManager.Instance.gameMusicVoiceSource.IsPlaying);
        Assert.Single(run.World.Find<Quandor.Game.Levels.BaseLevel>()!.hands, Sight.CanBeSeen);
        // No probe address is set here, so a start without a network must pass without a request
        // or a warning.
        Assert.Empty(run.Host.Network.Requests);
        Assert.DoesNotContain(run.Logged, entry => entry.Kind == LogKind.Warning);

        using var again = run.Restart().AwaitLevel();
        // The second launch must not hand out the starting 100 coins again.
        Assert.Equal(100, again.Coins());
    }

    [Theory]
    [InlineData("200 OK", "!!! : hello")]
    [InlineData("503 Busy", "internet is off: HTTP 503")]
    public async Task OnANetworkTheGateWaitsForOneProbeWhateverItSays(string status, string logged)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then tells, so runs side by
        // side do not collide.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        using var network = new HttpNetwork();
        server.Start();
        using var run = GameRun.Launch(Probing($"http://{server.LocalEndpoint}/", new() { Behind = network }));
        run.Wait(2);
        // Nothing has answered the probe so far, so the gate must still be standing after two
        // seconds of game time.
        Assert.True(run.World.Find<NoInternetCheck>().Exists());

        using var client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        // The request is read up to the blank line that ends its headers, and only then is the
        // reply sent.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        client.Client.Send(System.Text.Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 5\r\n\r\nhello"));
        // The reply crosses a real socket in real time while the game moves only when stepped. The
        // short delay between steps gives it time to arrive.
        for (; run.World.Find<NoInternetCheck>().Exists(); await Task.Delay(5)) run.Step();

        run.Playing();
        // Even a 503 opens the gate, and no second probe is sent.
        Assert.Single(run.Host.Network.Requests);
        Assert.Single(run.Logged, entry => entry.Message == logged);
        Assert.Single(run.Logged, entry => entry.Message == "Fetching data...");
    }

    [Fact]
    public void OfflineTheGateStopsTimeUntilTheNetworkIsBack()
    {
        using var run = GameRun.Launch(Probing("http://127.0.0.1/", new() { IsReachable = false }));
        run.Wait(20);
        Assert.True(run.Player.Sees("noInternetPopup"));
        // With time at scale 0 nothing behind the popup goes on, and the remote values have not
        // been set up yet.
        Assert.Equal(0, run.World.Time.Scale);
        Assert.False(FirebaseRemote.IsActive);

        run.Host.Network.IsReachable = true;
        run.Playing();
        Assert.Equal(1, run.World.Time.Scale);
        // No probe was sent during the 20 seconds offline, so the one that follows the network's
        // return is the only one.
        Assert.Single(run.Host.Network.Requests);
    }

    [Fact]
    public void ADependencyCheckThatNeverAnswersIsGivenUpOn()
    {
        using var run = Sdk.Launch("""{ "remote": { "KXFirebase": 0 } }""").Playing();
        Assert.Contains(run.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("did not answer"));
        Assert.Equal((1, false), (run.Game().id, FirebaseRemote.Instance.bonusLevel));
    }

    /// <summary>
    /// The names are tapped in order. The second list turns off advertising and analytics before it
    /// confirms.
    /// </summary>
    [Theory]
    [InlineData("agreeButton", true)]
    [InlineData("settingsButton acceptTargetedAdvertising acceptAnalytics confirmChoicesButton", false)]
    public void TheFetchOutwaitsTheConsentFormAndRespectsItsAnswer(string taps, bool agreed)
    {
        using var run = Sdk.Launch(region: "FR");
        // The form is left open for 30 seconds, so a fetch that gave up in the meantime would
        // leave bonusLevel false.
        run.Wait(30);
        foreach (var button in taps.Split(' ')) run.Player.Tap(button);
        run.Playing();
        Assert.True(FirebaseRemote.Instance.bonusLevel, "the remote values were not fetched");

        var services = OutsideServices.Current;
        // An event sent now reaches the log only with consent. Without it the advertising user id
        // must also be null.
        services.Analytics.LogEvent("probe");
        Assert.Equal(agreed, run.Events().Named("probe").Count > 0);
        Assert.Equal(agreed ? services.Attribution.DeviceId : null, services.Ads.Privacy.UserId);
    }

    private static HeadlessHost Probing(string probeUrl, RecordingNetwork network) =>
        new HeadlessHost { Network = network }.WithSettings(new { Connectivity = new { probeUrl } });
}
