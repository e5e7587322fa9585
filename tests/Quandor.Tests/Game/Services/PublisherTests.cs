/*
 * Runs the game against a LoopbackServer that plays the publisher's web services, to test remote
 * configuration, A/B tests, cross promotion and the no-internet popup. A test sets server.Answer,
 * often through Offer, before launching or restarting, since the game asks as it starts. It then
 * checks the values the game took, the requests that reached the server, the log and the links
 * opened. Launch gives the game the same signing key that IsSigned uses to recompute each
 * signature, so the two must change together.
 */
using System.Security.Cryptography;
using System.Text;
using Kestrix;
using Quandor.Game.Services;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Services;

public sealed class PublisherTests : IDisposable
{
    private const string SigningKey = "sixteen-letters!";
    /// <summary>
    /// The base value 3 shows when no test applies, against the 9 that a test gives. "Unknown" is a
    /// key the game does not have and must be ignored.
    /// </summary>
    private const string Config =
        """{ "type": "CONFIG", "name": "base", "params": { "MaxAudioAds": 3, "Unknown": 1 } }""";

    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each row ends the joined test in its own way: the first by letting eight more days pass, ten
    /// since joining, while it still runs; the second by cancelling it with no further delay.
    /// </summary>
    [Theory]
    [InlineData(8, "RUNNING")]
    [InlineData(0, "CANCELED")]
    public void ATestIsJoinedKeptAndDroppedAcrossRestarts(int daysLater, string status)
    {
        Offer("first", "RUNNING");
        var run = Launch().Ready();
        AssertTest("first", 9);
        Assert.Single(run.Events().Named("DesignEvent_RemoteConfigCohort_7_first"));
        Assert.Null(KXRemoteConfig.GetValueByKey("Unknown"));

        // With the server failing, the test and its value can come only from what was stored at
        // the last launch.
        server.Answer = _ => (500, "");
        run = run.Restart(TimeSpan.FromDays(1)).Ready();
        AssertTest("first", 9);

        // A different test on offer must not replace the one already joined.
        Offer("second", "RUNNING");
        run = run.Restart(TimeSpan.FromDays(1)).Ready();
        AssertTest("first", 9);

        Offer("first", status);
        run = run.Restart(TimeSpan.FromDays(daysLater)).Ready();
        AssertTest(null, 3);

        // Having left one test, the player is not put into another, so the base value stays.
        Offer("second", "RUNNING");
        run.Restart().Ready();
        AssertTest(null, 3);

        static void AssertTest(string? name, int value) =>
            Assert.Equal(
                (name, value), (KXRemoteConfig.CurrentABTest?.Name, KXRemoteConfig.GetIntValue("MaxAudioAds")));
    }

    /// <summary>
    /// Status 0 marks the row whose answer never comes: Delay is set and not released. The others
    /// are a server error, text that is not JSON, and JSON that is not a list.
    /// </summary>
    [Theory]
    [InlineData(500, "[]")]
    [InlineData(200, "<html>rubbish")]
    [InlineData(200, "42")]
    [InlineData(0, "never")]
    public void BadAnswersAndADamagedCacheDoNotStopTheGame(int status, string body)
    {
        (server.Answer, server.Delay) = (_ => (status, body), status == 0 ? new() : null);
        using var run =
            Launch(status == 0 ? "" : $""" "GeolocationHost": "{server.Url}", "ProbeUrl": "{server.Url}", """);
        // Half a JSON object stands in the cache before the run is stepped on, so there is no good
        // stored copy to fall back on either.
        run.Host.Data.Write("remoteConfig.json", "{ \"half");

        run.Playing().Ready();

        Assert.False(KXOBRemoteConfig.Instance.IsInitialized());
        Assert.True(ApplovinMax.Instance.IsRewardedReady());
    }

    [Fact]
    public void ALateAnswerStillApplies()
    {
        Offer("first", "RUNNING");
        // Set before the launch, so that the very first request is already held.
        server.Delay = new();
        using var run = Launch().Playing();
        Assert.Equal(0, KXRemoteConfig.GetIntValue("MaxAudioAds"));

        server.AnswerAtLast();
        // The answers have reached the client by now; the frames let the game take them up.
        run.Step(2);

        Assert.Equal(9, KXRemoteConfig.GetIntValue("MaxAudioAds"));
    }

    [Fact]
    public void ATapOpensTheStoreOnceAndNoSecretStrays()
    {
        // Geolocation asks under /json and everything else gets the list. The country is US, but
        // region CA still brings up the consent question, hence the tap on agreeButton below.
        server.Answer = request => (200, request.Path.StartsWith("/json")
            ? """{ "countryCode": "US", "region": "CA" }"""
            : """[{ "type": "CONFIG", "name": "on", "param_name": "KXCrosspromo", "param_value": true }]""");
        using var run = Launch($"""
            "GeolocationHost": "{server.Url}", "GeolocationKey": "geo-key", "ClickHost": "{server.Url}/click/",
            """);
        run.Player.Tap("agreeButton");
        run.Playing();
        var promoter = CrosspromoLocalController.Instance;
        // Cutting the list to one entry makes it certain which promotion is shown and tapped.
        var promotion = Assert.Single(promoter.promotions = promoter.promotions[..1]);
        promotion.title = "Cats & Dogs";

        KXCrosspromo.Play();
        run.Player.Tap("crossPromo");
        run.Step(2);

        Assert.Equal([$"market://details?id={promotion.promotedUrl}"], run.Host.Device.OpenedLinks);
        // The title "Cats & Dogs" loses its spaces and has its ampersand escaped, giving
        // Cats%26Dogs. The closing & makes sure that the whole value is matched.
        var clickPath = $"/click/{promotion.tracker}?campaign=Quandor&adgroup=Cats%26Dogs&";
        var click = server.Requests.Single(request => request.Path.StartsWith(clickPath)).Path;
        // Only requests under /v1/ may carry the signed header; the rest must send nothing but
        // Host.
        Assert.All(server.Requests, request =>
            Assert.True(
                request.Path.StartsWith("/v1/") ? IsSigned(request) : request.Headers.Keys.SequenceEqual(["Host"])));
        // The id is not known beforehand, so it is taken from the click request and then looked
        // for in the log.
        var advertisingId = click.Split("gps_adid=")[1].Split('&')[0];
        Assert.All(
            [SigningKey, "api-key", "geo-key", "mediation-key", promotion.tracker, advertisingId],
            secret => Assert.DoesNotContain(run.Logged, entry => entry.Message.Contains(secret)));
    }

    [Fact]
    public void ASlipInTheSettingsFileIsReportedWithoutQuotingItsKeys()
    {
        // The value lacks its quotes, so the parser stops right at the key, which the report must
        // not repeat.
        using var run = Sdk.Launch("""{ "KXMainSettings": { "SigningKey": topsecret } }""").Ready();
        var slip = Assert.Single(run.Logged, entry => entry.Message.StartsWith("settings.json"));
        Assert.DoesNotContain("secret", slip.Message);
    }

    [Fact]
    public void WithoutASigningKeyNothingIsSignedOrSentAndThatIsSaidOnce()
    {
        Offer("first", "RUNNING");
        // The host is built by hand because Launch would supply a SigningKey. The server is still
        // behind the network, so a request sent unsigned would be seen.
        var host = new HeadlessHost { Network = new() { Behind = server } }.WithSettings($$"""
            { "remote": { "KXCrosspromo": 1 }, "KXMainSettings": { "ApiHost": "{{server.Url}}", "ApiKey": "api-key" } }
            """);
        using var run = GameRun.Launch(host).Ready();
        run.Playing();
        KXCrosspromo.Play();
        run.Wait(5);

        Assert.Empty(server.Requests);
        Assert.Single(run.Logged, entry => entry.Message.Contains("no SigningKey"));
        Assert.Null(KXRemoteConfig.CurrentABTest);
    }

    [Fact]
    public void AListedVideoChoosesNeitherAFileNorAProgram()
    {
        // A path such as /a/b.x splits into an empty text, "a" and "b.x", so element 2 is the
        // second segment. The video's own path matches neither name and gets "RocketCat".
        server.Answer = request => (200, request.Path.Split('/')[2] switch
        {
            "abtests" => """[{ "type": "CONFIG", "name": "on", "params": { "KXCrosspromo": 1 } }]""",
            "crosspromo" => $$"""
                [{ "video_url": "{{server.Url}}/a/b.x%2F..%2Fsettings.json,", "promoted_url": "file:///bin/sh" }]
                """,
            _ => "RocketCat",
        });
        using var run = Launch();
        run.Host.Data.Write("cpcache.txt", "-7,a,b,c");
        run.Step();
        KXOBCrosspromoManager.Instance._playRemoteVideos = true;
        run.Playing();

        KXCrosspromo.Play();
        run.Player.Tap("crossPromo");
        KXCrosspromo.Play();

        // The download is kept under a name of the game's choosing, although the address decodes
        // to one that climbs to settings.json.
        Assert.Equal("RocketCat", run.Host.Data.Read("cpvideo0.txt"));
        // Play was called twice, so a single request shows that the stored video is used again.
        Assert.Single(server.Requests, request => request.Path.StartsWith("/a/"));
        Assert.Empty(run.Host.Device.OpenedLinks);
    }

    [Fact]
    public void TheNoInternetPopupStaysUntilTheProbeIsAnswered()
    {
        server.Answer = _ => (500, "");
        var host = new HeadlessHost().WithSettings($$"""
            { "remote": { "KXNoInternetPopup": 1 }, "KXMainSettings": { "ProbeUrl": "{{server.Url}}" } }
            """);
        using var run = GameRun.Launch(host);
        run.Wait(35);
        // The server is not connected yet, so these probes are counted on the headless network and
        // go unanswered.
        Assert.Equal(2, host.Network.Requests.Count);

        host.Network.Behind = server;
        // The server replies with status 500, and that is enough: the probe needs an answer, not a
        // success.
        run.Player.Tap("retryButton");

        // Reading the events waits about two seconds, which also gives the popup time to go before
        // Sees looks for it.
        var events = run.Events();
        Assert.False(run.Player.Sees("retryButton"));
        Assert.Single(events.Named("NoInternetPopupDisplayed"));
        Assert.Single(events.Named("NoInternetPopupDisabledManually:_True"));
    }

    /// <summary>
    /// The extra settings are placed in front of ApiHost, so text passed here must end with a
    /// comma.
    /// </summary>
    private GameRun Launch(string more = "")
    {
        var host = new HeadlessHost { Network = new() { Behind = server } };
        return GameRun.Launch(host.WithSettings($$"""
            {
              "KXDebugSettings": { "logEnabled": true },
              "KXApplovinMaxSettings": { "maxSdkKey": "mediation-key" },
              "KXMainSettings": {
                {{more}} "ApiHost": "{{server.Url}}", "ApiKey": "api-key", "SigningKey": "{{SigningKey}}"
              }
            }
            """));
    }

    /// <summary>
    /// An unsigned request gets 401 and no list, so a test that sees the value 9 has also shown
    /// that the signature was right. The id stays 7 whatever the name.
    /// </summary>
    private void Offer(string test, string status) =>
        server.Answer = request => !IsSigned(request) ? (401, "") : (200, $$"""
            [
              {{Config}},
              { "type": "ABTEST", "id": 7, "name": "{{test}}", "status": "{{status}}",
                "param_name": "MaxAudioAds", "param_value": 9 }
            ]
            """);

    /// <summary>
    /// The signature covers the full address, query included. A 32-byte hash makes 44 Base64
    /// characters ending in one "=", which is trimmed to leave 43.
    /// </summary>
    private bool IsSigned(LoopbackServer.Request request)
    {
        using var hmac = new HMACSHA256(Encoding.ASCII.GetBytes(SigningKey));
        var hash = hmac.ComputeHash(Encoding.ASCII.GetBytes(server.Url + request.Path));
        var signature = Convert.ToBase64String(hash).TrimEnd('=');
        return request.Headers.GetValueOrDefault("Authorization") == $"HMAC api-key {signature}";
    }
}
