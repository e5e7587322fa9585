/*
 * Offers entry points for analytics, consent, cross-promotion, audio ads and remote configuration
 * that mostly do nothing: event and play calls have empty bodies, and string lookups return empty
 * text. The two callback holders come from the current world's shared objects.
 */
namespace Kestrix;

/// <summary>
/// Numbering starts at 1, so an unset value of 0 matches no status.
/// </summary>
public enum KXLevelStatus { Start = 1, Complete = 2, Fail = 3 }

public enum DependencyStatus { Available, UnavailableOther }

public static class KXAnalytics
{
    public static void NewProgressionEvent(KXLevelStatus status, string level, int score) { }

    public static void NewDesignEvent(string name, float value) { }

    public static void EnableCollectionIfAllowed() { }
}

public static class KXUserConsent
{
    public static bool IsWaitingForPlayer => false;
}

public static class KXCrosspromo
{
    public static void Play() { }

    public static void Close() { }
}

public sealed class KXAudioAds
{
    public Signal OnSkippableStarted = new(), OnSkippableCompleted = new();

    public static KXAudioAds Callbacks => World.Current.Shared<KXAudioAds>();
}

public sealed class KXRemoteConfig
{
    public Signal<bool> OnInitialized = new();

    public static KXRemoteConfig Callbacks => World.Current.Shared<KXRemoteConfig>();

    public static string GetStringValue(string key) => "";
}

public static class KXFirebaseDependencyChecker
{
    /// <summary>
    /// Runs the callback before returning, with Available each time, so callers must be ready for
    /// it to run inside their own call.
    /// </summary>
    public static void WhenResolved(Action<DependencyStatus> call) => call(DependencyStatus.Available);
}
