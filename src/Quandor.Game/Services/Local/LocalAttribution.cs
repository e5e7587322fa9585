/*
 * Records sessions, events and ad revenue in an EventChannel, where they wait for the measurement
 * consent given to SetConsent. The separate sharing consent governs only the advertising id. Both
 * ids are computed from the device's id when asked for, so neither has to be stored.
 */
using System.Security.Cryptography;
using System.Text;
using Kestrix;

namespace Quandor.Game.Services.Local;

public sealed class LocalAttribution : IAttributionService
{
    private readonly EventChannel channel = new("attribution");
    private bool sharing;

    public event Action<string>? AttributionChanged;
    public event Action<string>? DeferredDeepLinkReceived;

    public string DeviceId => Derived("attribution");

    public void Start(KXAdjustSettings settings, bool sandbox, Fields sessionParameters)
    {
        channel.Record(sandbox ? "sandbox_session" : "session", sessionParameters);
        // An attribution is announced only on a first connection, and after Start has returned,
        // which leaves the caller time to subscribe.
        if (KestrixSDK.IsFirstConnection) LocalServices.Later(() => AttributionChanged?.Invoke("Organic"));
    }

    /// <summary>
    /// No store carries a link through an installation on a desktop, so the only ones are those given here.
    /// </summary>
    public void DeliverDeepLink(string link) => DeferredDeepLinkReceived?.Invoke(link);

    /// <summary>
    /// The two answers act apart: measurement releases or drops the queued events, while sharing is
    /// read whenever an advertising id is answered.
    /// </summary>
    public void SetConsent(bool sharing, bool measurement)
    {
        this.sharing = sharing;
        channel.Allow(measurement);
    }

    public void TrackEvent(string token, double? revenue = null) =>
        channel.Record(token, revenue is { } amount ? new Fields { ["revenue"] = amount, ["currency"] = "USD" } : null);

    public void TrackAdRevenue(string source, double revenue, string network, string unit, string placement) =>
        channel.Record(source, new Fields
        {
            ["revenue"] = revenue,
            ["currency"] = "USD",
            ["network"] = network,
            ["unit"] = unit,
            ["placement"] = placement,
        });

    /// <summary>All zeros for a player who has not agreed to targeted advertising.</summary>
    public void GetAdvertisingId(Action<string> answer) =>
        LocalServices.Later(() => answer(sharing ? Derived("advertising") : $"{Guid.Empty}"));

    /// <summary>
    /// Hashes the purpose together with the device id and makes a Guid from the first 16 of the 32
    /// bytes. The same device therefore gets the same id each time, but a different one for each
    /// purpose.
    /// </summary>
    private static string Derived(string purpose) =>
        $"{new Guid(SHA256.HashData(Encoding.UTF8.GetBytes(purpose + World.Current.Host.Device.Id)).AsSpan(0, 16))}";
}
