/*
 * Raises analytics events for whichever services are listening. Each sending method invokes a
 * delegate on the manager's callbacks, to which every KXAnalyticsAbstract module subscribes when
 * its callbacks are initialised; an event raised before anyone subscribes is lost, as pooling
 * happens in the modules.
 */
using Quandor.Game.Services;

namespace Kestrix;

public static class KXAnalytics
{
    /// <summary>
    /// Marks a progression event without a score, so a real score of -1 would be left out too.
    /// </summary>
    public const int NO_SCORE = -1;

    private static KXAnalyticsCallbacks Callbacks => KXAnalyticsManager.Instance.Callbacks;

    public static void NewProgressionEvent(LevelStatus status, string prog01, int score) =>
        NewProgressionEvent(status, [prog01], score);

    /// <param name="progression">Up to three parts, from the widest to the narrowest.</param>
    public static void NewProgressionEvent(LevelStatus status, string[] progression, int score) =>
        Callbacks.OnSendProgressionEvent?.Invoke(status, progression, score);

    public static void NewDesignEvent(string eventId, float value = 0) =>
        Callbacks.OnSendDesignEventSimple?.Invoke(eventId, value);

    public static void NewDesignEvent(string eventId, Fields fields) =>
        Callbacks.OnSendDesignEventDictio?.Invoke(eventId, fields);

    public static void NewAdEvent(AdAction action, AdType type, string sdkName, string placement) =>
        Callbacks.OnSendAdEvent?.Invoke(action, type, sdkName, placement);

    /// <summary>
    /// Parts "AdShow", "Banner" and "home" give "AdShow:Banner:home".
    /// </summary>
    public static string CreateEventId(params string[] strings) => string.Join(':', strings);

    /// <summary>
    /// Goes straight to the one analytics service, not through the callbacks, and passes a refusal
    /// on as false.
    /// </summary>
    public static void EnableCollectionIfAllowed() =>
        OutsideServices.Current.Analytics.SetCollectionEnabled(KXUserConsent.GdprStatus.AnalyticsAccepted);
}
