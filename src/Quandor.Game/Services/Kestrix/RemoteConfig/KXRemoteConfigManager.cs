/*
 * Owns the table of values and the current A/B test, which KXOBRemoteConfig fills and
 * KXRemoteConfig reads. It starts when the SDK raises Initialization.
 */
namespace Kestrix;

public sealed class KXRemoteConfigManager : KXModuleParent<KXRemoteConfigManager, KXModuleCallbacks>
{
    public override string ModuleName => "Remote Config";
    public Dictionary<string, object> ValuesDictionary { get; } = [];
    public KXABTest? CurrentABTest { get; internal set; }
    public bool HasAnswered { get; private set; }

    protected override string RemoteConfigKey => "KXRemoteConfig";
    protected override Colour LogColor => Colours.RemoteConfig;

    /// <summary>
    /// A custom default replaces a module's own, which is how a build ships with a module switched off.
    /// </summary>
    public void InitializeDefaultValues()
    {
        // Assigns instead of adding, so the custom value wins even over a default already in the
        // table.
        foreach (var entry in KXRemoteConfigSettings.settings.CustomDefaultValues)
            ValuesDictionary[entry.name] = entry.value;
    }

    protected override void InitializeCallbacks()
    {
        KestrixSDK.Callbacks.Initialization += Initialize;
        // Goes ahead of the handlers already added, so HasAnswered is true when they run and a
        // WhenReady inside them calls at once.
        Callbacks.OnInitialized = (_ => HasAnswered = true) + Callbacks.OnInitialized;
    }

    protected override void ClearInitialization() => KestrixSDK.Callbacks.Initialization -= Initialize;
}
