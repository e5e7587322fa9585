namespace Kestrix;

public interface IAttributionService
{
    /// <summary>Gives the network that brought the player.</summary>
    event Action<string>? AttributionChanged;

    event Action<string>? DeferredDeepLinkReceived;

    string DeviceId { get; }

    void Start(KXAdjustSettings settings, bool sandbox, Fields sessionParameters);

    /// <summary>
    /// Events wait until this is first called, and are dropped without <paramref name="measurement"/>.
    /// </summary>
    void SetConsent(bool sharing, bool measurement);

    /// <param name="revenue">In US dollars, like every amount here.</param>
    void TrackEvent(string token, double? revenue = null);

    void TrackAdRevenue(string source, double revenue, string network, string unit, string placement);

    /// <summary>Never answers when there is no identifier to be had.</summary>
    void GetAdvertisingId(Action<string> answer);
}
