/*
 * Tests how the game takes its level order and other settings from remote configuration, and what
 * it does when these cannot be used. Most tests launch a headless run with one remote value set
 * and compare the resulting FirebaseRemote with the shipped order. Failing fetches are simulated
 * by a service that returns a prepared task; it has to be put in place after the launch but before
 * play begins.
 */
using System.Text.Json;
using Quandor.Game.Core;
using Quandor.Game.Services;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Core;

public sealed class ConfigurationTests
{
    /// <summary>
    /// Serves both as the expected fallback and as the measure of how long a made-up remote order
    /// must be.
    /// </summary>
    private static readonly LevelOrderList Shipped =
        LevelOrderList.Parse(Repository.Assets.Resources.ReadText("Remote/LevelOrder.json"));

    public static TheoryData<string> BadOrders =>
        ["", "[]", "[{", "[1, 2]", """[{ "Id": "2" }]""", "short", "9999", "../Panels/Hint"];

    [Theory]
    [InlineData("en", 1, "LevelOrder2")]
    [InlineData("fr", 2, "LevelOrder2")]
    [InlineData("de", 1, "LevelOrder1")]
    public void TheLanguageChoosesThePriceModeAndTheRemoteOrder(string language, int mode, string key)
    {
        // The order is stored under one key alone and begins with level 2, while local data begins
        // with level 1. An id of 2 therefore shows that the language led to this very key.
        using var run = LaunchWith(key, OrderEndingIn("1"), language);
        Assert.Equal((2, mode), (run.Game().id, FirebaseRemote.Instance.helpSkipStatus));
    }

    [Theory]
    [MemberData(nameof(BadOrders))]
    public void AnUnusableRemoteOrderIsLoggedAndTheLocalOneKept(string fault)
    {
        // Faults that are empty or begin with a bracket are the whole remote text. The others go
        // into an order that is otherwise sound: "short" leaves out the last place, and the rest
        // stand there as the level's id.
        var order = fault is "" or ['[', ..] ? fault : OrderEndingIn(fault == "short" ? null : fault);
        using var run = LaunchWith("LevelOrder2", order, "en");

        Assert.Equal(Shipped.liste, FirebaseRemote.Instance.levelOrderList.liste);
        Assert.Single(run.Logged, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("LevelOrder2"));
        Assert.True(FirebaseRemote.Instance.bonusLevel, "the other remote values were lost");
    }

    [Theory]
    [InlineData("Fetch canceled.")]
    [InlineData("Fetch encountered an error.")]
    [InlineData("Fetch throttled until")]
    [InlineData("Latest Fetch call still pending.")]
    public void AFetchThatFailsStartsTheGameOnLocalData(string logged)
    {
        using var run = GameRun.Launch();
        // The expected log text selects the fetch that should cause it. FromCanceled accepts only
        // a token that is already cancelled, hence the true.
        var service = new FailingService(logged switch
        {
            "Fetch canceled." => Task.FromCanceled<FetchResult>(new CancellationToken(true)),
            "Fetch encountered an error." => Task.FromException<FetchResult>(new IOException()),
            "Fetch throttled until" => Task.FromResult(new FetchResult(FetchStatus.Failure, DateTime.UnixEpoch)),
            _ => Task.FromResult(new FetchResult(FetchStatus.Pending)),
        });
        OutsideServices.Current.RemoteConfig = service;
        run.Playing();

        Assert.Contains(run.Logged, entry => entry.Message.StartsWith(logged));
        // The service answers "true" to every key, so newFTUE staying false shows that no remote
        // value was taken over after the failure. The token must have been renewed exactly once.
        Assert.Equal((1, false, 1), (run.Game().id, FirebaseRemote.Instance.newFTUE, service.TokensRenewed));
    }

    private static GameRun LaunchWith(string key, string order, string language)
    {
        var remote = new Dictionary<string, string> { [key] = order };
        var host = new HeadlessHost { Device = { Language = language } };
        return GameRun.Launch(host.WithSettings(new { remote })).AwaitLevel();
    }

    /// <summary>Level 2 at every place but the last, which has that level or is left out.</summary>
    private static string OrderEndingIn(string? last) => JsonSerializer.Serialize(
        Enumerable.Repeat("2", Shipped.Count).Append(last).OfType<string>()
            .Select((id, place) => new { order = $"{place}", Id = id, type = "Normal" }));

    /// <summary>
    /// Hands out the task it was given, so a test decides how the fetch ends, and counts the
    /// renewals.
    /// </summary>
    private sealed class FailingService(Task<FetchResult> fetch) : IRemoteConfigService
    {
        public int TokensRenewed { get; private set; }

        public Task<FetchResult> FetchAndActivate() => fetch;

        public string? GetValue(string key) => "true";

        public void RenewInstallationToken() => TokensRenewed++;
    }
}
