/*
 * Carries a module from creation to a reported result. OnCreate claims the single instance and
 * calls the subclass's hooks; later a trigger subscribed there, or the subclass itself, calls
 * Initialize. That starts a watcher, runs InitializeModule and then invokes
 * Callbacks.Initialization, on which child modules start. InitializationComplete records the
 * outcome and passes it to Callbacks.OnInitialized, through which parents learn of it.
 */
namespace Kestrix;

/// <summary>
/// A module: it can be switched off remotely, initialises once against a time-out, and reports how that went.
/// </summary>
public abstract class KXModuleTemplate<T, N> : KXSingleton<T>, IKXModule
    where T : KXModuleTemplate<T, N>
    where N : KXModuleCallbacks, new()
{
    private const string EVENT_INITIALISATION_START = "InitialisationStart",
        EVENT_INITIALISATION_COMPLETE = "InitialisationComplete";
    private const float WatchStep = 0.2f;

    private bool _isInitialized;
    private float _timer;
    private Job? watcher;

    public N Callbacks { get; private set; } = new();
    public KXModuleCallbacks Lifecycle => Callbacks;
    public float TimeForInitialization { get; private set; }

    public abstract string ModuleName { get; }
    public abstract string ModuleVersion { get; }

    protected abstract string RemoteConfigKey { get; }
    protected abstract Colour LogColor { get; }

    /// <summary>Seconds until a silent module counts as failed; null for one that may wait for the player.</summary>
    protected virtual float? MaxInitTime => 5;

    protected static KXDebugSettings Colours => KXDebugSettings.settings;

    public bool IsInitialized() => _isInitialized;

    public bool MustBeInitialized() => KXRemoteConfig.GetBooleanValue(RemoteConfigKey);

    public void Initialize()
    {
        // Checked before anything starts. For a child module, Clear also takes it off its parent's
        // list, so the parent does not wait for a module that is switched off.
        if (!MustBeInitialized())
        {
            LogWarning("Module disabled by Config !");
            Clear();
            return;
        }

        if (_isInitialized)
        {
            LogWarning("Module already initialized !");
            return;
        }

        Log("Initialization started...");
        _timer = Time.Now;
        watcher?.Stop();
        // Started before InitializeModule, which may complete at once and must then find the
        // watcher in order to stop it.
        if (MaxInitTime is { } limit) watcher = Run(Watch(() => _isInitialized, limit));
        InitializeModule();
        Callbacks.Initialization?.Invoke();
        KXAnalytics.NewDesignEvent(KXAnalytics.CreateEventId(EVENT_INITIALISATION_START, ModuleName),
            new Fields { ["version"] = ModuleVersion });
    }

    /// <summary>A module that has failed may still succeed later.</summary>
    public void InitializationComplete(bool success)
    {
        // Only success closes the matter. A failure leaves the flag false, so Initialize may run
        // again, and a later result is accepted and announced too: listeners can hear false and
        // then true.
        if (_isInitialized)
        {
            LogWarning("End of initialization has already been triggered !");
            return;
        }

        TimeForInitialization = Time.Now - _timer;
        watcher?.Stop();
        if (success) Log($"...initialization succeeded after {TimeForInitialization} secs !");
        else LogError($"...initialization failed after {TimeForInitialization} secs !");
        // Set before the callbacks run, because a parent asks IsInitialized as soon as its child
        // reports.
        _isInitialized = success;
        Callbacks.OnInitialized?.Invoke(success);

        var id = KXAPIHelpers.CreateUniqueId(
            $"{World.Host.Clock.LocalNow}{ModuleName}{ModuleVersion}{success}{TimeForInitialization}");
        KXAnalytics.NewDesignEvent(
            KXAnalytics.CreateEventId(EVENT_INITIALISATION_COMPLETE, ModuleName, id),
            new Fields { ["version"] = ModuleVersion, ["success"] = success, ["initTime"] = TimeForInitialization });
    }

    /// <summary>Unhooks the module, and drops everyone who listens to it.</summary>
    public virtual void Clear()
    {
        ClearInitialization();
        watcher?.Stop();
        // Code that has kept the old object no longer hears this module and must subscribe again
        // to the new one.
        Callbacks = new N();
        _isInitialized = false;
    }

    /// <summary>
    /// Hides the Log inherited from Behaviour, so LogWarning has to reach the logger through
    /// World.Log.
    /// </summary>
    public new void Log(string message)
    {
        if (Colours.logEnabled && !message.Contains(EVENT_INITIALISATION_START)
            && !message.Contains(EVENT_INITIALISATION_COMPLETE))
            KXDebug.Log(Signed(message), LogColor);
    }

    public void LogWarning(string message)
    {
        if (Colours.logEnabled) World.Log.Warning(Signed(message));
    }

    public void LogError(string message)
    {
        if (Colours.logEnabled) KXDebug.Log(Signed(message), new Colour(1, 0, 0));
    }

    protected sealed override void OnCreate()
    {
        // A second instance stops here, before it can subscribe to anything or register with a
        // parent.
        if (!TakeOffice())
        {
            Log("Module has already been instantiated.");
            return;
        }

        InitializeCallbacks();
        // Gives MustBeInitialized a value to read when remote configuration sets none.
        KXRemoteConfig.AddDefaultValue(RemoteConfigKey, 1);
        OnAwake();
    }

    protected override void OnStart() => Log($"Version : {ModuleVersion}");

    /// <summary>Subscribes to whatever starts the module, and to the requests that it serves.</summary>
    protected abstract void InitializeCallbacks();

    protected abstract void ClearInitialization();

    protected abstract void OnAwake();

    protected abstract void InitializeModule();

    /// <summary>Completes as soon as <paramref name="ready"/> holds, or fails after the limit.</summary>
    protected Routine Watch(Func<bool> ready, float limit)
    {
        // Counts steps rather than clock time: a limit of 3 allows about 15 waits of 0.2 seconds.
        // The final look at ready decides the result, and a module that has succeeded meanwhile is
        // left alone.
        for (var elapsed = 0f; elapsed <= limit && !ready(); elapsed += WatchStep) yield return Wait(WatchStep);
        if (!_isInitialized) InitializationComplete(ready());
    }

    private string Signed(string message) => $"[KX {ModuleName.Trim()}] {message}";
}
