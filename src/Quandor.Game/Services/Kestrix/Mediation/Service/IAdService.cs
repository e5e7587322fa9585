namespace Kestrix;

/// <summary>
/// The ad mediation service. It reports on the main thread, and never from inside the call that asked.
/// </summary>
public interface IAdService
{
    event Action<AdReport>? Reported;

    /// <summary>Revenue from the service's own cross-promotion ads.</summary>
    event Action<KXAdInfo>? CrossPromoPaid;

    string Version { get; }
    IReadOnlyList<MediatedNetwork> Networks { get; }
    AdPrivacy Privacy { get; set; }

    void Initialize(string sdkKey, Action<bool> done);

    void SetLocalExtra(string unitId, string key, object value);

    void Load(KXAdType type, string unitId);

    bool IsReady(string unitId);

    void Show(KXAdType type, string unitId, string placement);

    /// <summary>Takes a banner or an MREC off the screen.</summary>
    void Hide(string unitId);

    void ShowDebugger();
}
