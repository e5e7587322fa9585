/*
 * Connects one analytics service to the shared event callbacks. InitializeCallbacks subscribes to
 * the manager's events, and each event becomes an action that SendWhenReady runs, pools or drops.
 * When the module reports successful initialisation, FlushPool runs the pooled actions in order of
 * arrival. Subclasses only translate each kind of event into calls on their Service.
 */
namespace Kestrix;

/// <summary>Passes events on to one analytics service, and pools them until that is ready.</summary>
public abstract class KXAnalyticsAbstract<T> : KXModuleChild<T, KXAnalyticsCallbacks> where T : KXAnalyticsAbstract<T>
{
    private readonly List<Action> PoolEvents = [];

    protected abstract IAnalyticsService Service { get; }

    protected override IKXModuleParent Parent => KXAnalyticsManager.Instance;

    /// <summary>
    /// Sends at once when initialised and pools while initialisation is still due; otherwise the
    /// event is dropped, so the pool cannot grow for a module that will not start.
    /// </summary>
    public void SendWhenReady(Action send)
    {
        if (IsInitialized()) send();
        else if (MustBeInitialized()) PoolEvents.Add(send);
    }

    /// <summary>
    /// Reaches this service alone, unlike KXAnalytics.NewDesignEvent, which reaches every
    /// subscribed one.
    /// </summary>
    public void SendDesignEvent(string eventId, Fields fields) =>
        Send($"Design Event triggered : {{{eventId} ; {fields}}}", () => DesignEventDictio(eventId, fields));

    protected abstract void ProgressionEvent(LevelStatus status, string[] progression, int score);

    protected abstract void DesignEventSimple(string eventId, float value);

    protected abstract void DesignEventDictio(string eventId, Fields fields);

    protected abstract void AdEvent(AdAction action, AdType type, string sdkName, string placement);

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        var events = KXAnalyticsManager.Instance.Callbacks;
        events.OnSendProgressionEvent += (status, progression, score) => Send(
            $"Progression Event triggered : {{ {status} ; {string.Join(" ; ", progression)} ; {score}}}",
            () => ProgressionEvent(status, progression, score));
        events.OnSendDesignEventSimple += (id, value) =>
            Send($"Design Event triggered : {{{id} ; {value}}}", () => DesignEventSimple(id, value));
        events.OnSendDesignEventDictio += SendDesignEvent;
        events.OnSendAdEvent += (action, type, sdkName, placement) =>
            SendWhenReady(() => AdEvent(action, type, sdkName, placement));
        // The new status in the argument is ignored, because FollowConsent reads the current one
        // itself.
        KXUserConsent.GDPRCallbacks.OnConsentUpdated += _ => FollowConsent();
        Callbacks.OnInitialized += FlushPool;
    }

    protected void FollowConsent() => Service.SetCollectionEnabled(KXUserConsent.GdprStatus.AnalyticsAccepted);

    /// <summary>
    /// Logging is part of the deferred action, so a pooled event appears in the log when it is
    /// sent, not when it was raised.
    /// </summary>
    private void Send(string description, Action send) => SendWhenReady(() =>
    {
        Log(description);
        send();
    });

    /// <summary>
    /// A failed initialisation leaves the pool untouched. List.ForEach throws if its list changes
    /// meanwhile, so a pooled action must not pool another.
    /// </summary>
    private void FlushPool(bool success)
    {
        if (!success) return;
        Log("Sending all pool events");
        PoolEvents.ForEach(send => send());
        PoolEvents.Clear();
    }
}
