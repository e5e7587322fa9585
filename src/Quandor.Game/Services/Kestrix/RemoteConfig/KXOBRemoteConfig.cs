/*
 * Brings the publisher's values into the manager's dictionary. InitializeModule tells a new player
 * by the missing cache file, then asks the web service, or the local publisher when UrlOf gives no
 * address. Both answers end in Receive, which applies the cache if the answer is unusable.
 * Otherwise it picks the test through Join or Keep, applies the values and stores the result.
 * InitializationComplete comes last, so that its listeners find the values in place.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>
/// Fetches the publisher's configurations once a run, and keeps a new player in one A/B test until it has matured.
/// </summary>
public sealed class KXOBRemoteConfig : KXModuleChild<KXOBRemoteConfig, KXModuleCallbacks>
{
    private readonly CacheFile<JsonObject> cache = new("remoteConfig");
    /// <summary>
    /// Only the run that creates the cache file counts as a new player's. Later runs can keep a
    /// test but not join one.
    /// </summary>
    private bool isInit, isNewUser;

    public override string ModuleName => "OB RemoteConfig";

    protected override string RemoteConfigKey => "KXOmbrelRemoteConfig";
    protected override Colour LogColor => Colours.OmbrelRemoteConfig;
    protected override IKXModuleParent Parent => KXRemoteConfigManager.Instance;
    protected override IKXModuleSettings Settings => KXOBRemoteConfigSettings.settings;

    private IDataFolder Data => World.Host.Data;

    protected override void InitializeModule()
    {
        // A second pass would find the file that the first one created, and take a new player for
        // a returning one.
        if (isInit) return;
        (isInit, isNewUser) = (true, !Data.Exists(cache.Path));
        if (isNewUser) cache.Create();
        var deviceId = DeviceId();
        if (KXAPIHelpers.UrlOf("/v1/abtests/") is not { } url)
        {
            // Wraps the local answer as a response with status 200, so that Receive treats both
            // sources alike.
            After(0, () => Receive(WebResponse.Answered(200, OutsideServices.Current.Publisher.Configurations())));
            return;
        }

        var requestInfo =
            $"GET {url} as {World.Host.Device.Model}, device {deviceId}, build {World.Host.Device.AppVersion}";
        Log(requestInfo);
        World.Log.Info(requestInfo);
        this.Fetch(KXAPIHelpers.SignedRequest(url, deviceId), Receive);
    }

    private string DeviceId()
    {
        KXAnalytics.NewDesignEvent("RuntimeEnvironment", new Fields
        {
            ["InstallMode"] = "Desktop",
            ["DebugBuild"] = false,
            ["InstallerName"] = "",
            ["BuildInfo_TestEnvironment"] = KXBuildInfo.IsTestEnvironment,
        });
        // Test builds share one fixed id instead of sending the device's own.
        return KXBuildInfo.IsTestEnvironment ? "1111-1111-1111-1111" : World.Host.Device.Id;
    }

    private void Receive(WebResponse response)
    {
        // The raw text is kept for the comparison below, which skips writing when nothing has
        // changed.
        var stored = Data.Read(cache.Path) ?? CacheFile<JsonObject>.Empty;
        var cached = ConfigSet.Parse(stored) ?? ConfigSet.Empty;
        // Text that does not parse counts as a failed fetch: the cached values apply, the file
        // stays as it is and completion reports false.
        if (!response.IsSuccess || ConfigSet.Parse(response.Text) is not { } fetched)
        {
            Log("[Remote Config] Fetch KO");
            LogWarning(response.Error ?? "Malformed response");
            Apply(cached);
            InitializationComplete(false);
            return;
        }

        KXAnalytics.NewDesignEvent("RemoteConfigResponseRecived");
        var merged = fetched with { Test = isNewUser ? Join(fetched.Test) : Keep(cached.Test, fetched.Test) };
        Apply(merged);
        if (merged.ToJson() is var json && json != stored) Data.Write(cache.Path, json);
        Log("[Remote Config] Fetch OK");
        if (KXMainSettings.settings.ApiKey == "") LogError("Ombrel's API Key is missing in KXMainSettings.");
        InitializationComplete(true);
    }

    private JsonObject? Join(JsonObject? offered)
    {
        if (offered is null)
        {
            Log("Response doesn't contain any A/B Test");
            return null;
        }

        Log($"Attribution changed with new A/B Test : {offered.Text("name")}");
        // Replaces any start that was sent with the moment of joining. It is stored with the test,
        // and IsValidAt counts from it in later runs.
        offered["startTs"] = World.Host.Clock.LocalNow.ToString(CultureInfo.InvariantCulture);
        KXAnalytics.NewDesignEvent(KXAnalytics.CreateEventId("RemoteConfigCohort", offered.Text("id"),
            offered.Text("name")));
        return offered;
    }

    private JsonObject? Keep(JsonObject? joined, JsonObject? offered)
    {
        if (joined is null || !new KXABTest(joined).IsValidAt(World.Host.Clock.LocalNow)) return null;
        // A running test goes on even when the answer no longer names it. It ends early only if a
        // test of the same name is offered as cancelled.
        return offered is not null && offered.Text("name") == joined.Text("name") && new KXABTest(offered).IsCancelled
            ? null : joined;
    }

    private void Apply(ConfigSet set)
    {
        var manager = KXRemoteConfigManager.Instance;
        foreach (var (key, value) in set.Values)
        {
            // Only keys that already have a default are taken, so a module must add its defaults
            // before this runs. Later values overwrite earlier ones, which puts the test's on top.
            if (value is not null && manager.ValuesDictionary.ContainsKey(key))
                manager.ValuesDictionary[key] = JsonNodeHelpers.GetObjectFromJsonNode(value);
        }

        manager.CurrentABTest = set.Test is null ? null : new KXABTest(set.Test);
        if (set.Test is null) Log("No current A/B Test running.");
    }
}
