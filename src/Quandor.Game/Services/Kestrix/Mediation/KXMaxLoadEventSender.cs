/*
 * Splits an ad report that carries a waterfall into a series of design events. Initialize
 * subscribes Send at once and decides whether to keep it when the remote values are ready. Each
 * report yields one event for the ad or its error, one for the waterfall and three for each
 * network response, all ending in the same id.
 */
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>
/// Reports every ad load with its waterfall: until the remote values arrive, and after that only if they ask for it.
/// </summary>
public static class KXMaxLoadEventSender
{
    private const string RemoteKey = "SendMaxLoadingEvents";

    public static void Initialize()
    {
        var service = OutsideServices.Current.Ads;
        KXRemoteConfig.AddDefaultValue(RemoteKey, 0);
        service.Reported += Send;
        KXRemoteConfig.WhenReady(() =>
        {
            // Any value but 1 ends the reporting, and that includes the default of 0.
            if (KXRemoteConfig.GetIntValue(RemoteKey) != 1) service.Reported -= Send;
        });
    }

    private static void Send(AdReport report)
    {
        if (report.Waterfall is not { } waterfall) return;
        // Every step other than Loaded is filed as a load error.
        var root = report.Step == AdStep.Loaded ? "MaxLoad" : "MaxLoadError";
        // One id serves the whole report, so its events can be matched up. The time in it tells
        // repeated loads of the same ad apart.
        var id = KXAPIHelpers.CreateUniqueId($"{report.Info}{waterfall.Name}{World.Current.Host.Clock.LocalNow:O}");
        // Puts the root first and the id last, so a loaded ad's first response is sent under
        // MaxLoad, Wf, Nw0 and the id. A report with two responses sends 2 + 2 × 3 = 8 events.
        void SendPart(Fields fields, params string[] path) =>
            KXFireBase.Instance.SendDesignEvent(KXAnalytics.CreateEventId([root, .. path, id]), fields);

        SendPart(report.Step == AdStep.Loaded ? FieldsOf(report.Info, waterfall.DspName) : FieldsOf(report.Error));
        SendPart(new Fields
        {
            ["name"] = waterfall.Name,
            ["testName"] = waterfall.TestName,
            ["latency"] = waterfall.Latency,
        }, "Wf");
        // The index keeps the responses in waterfall order, and separates two from the same
        // network.
        foreach (var (i, response) in waterfall.Responses.Index())
        {
            SendPart(FieldsOf(response), "Wf", $"Nw{i}");
            SendPart(response.Credentials, "Wf", $"Nw{i}", "Cr");
            SendPart(FieldsOf(response.Error), "Wf", $"Nw{i}", "Er");
        }
    }

    /// <summary>
    /// A null error gives an empty set of fields, so the event is still sent for a response that
    /// had no error.
    /// </summary>
    private static Fields FieldsOf(ServiceError? error) =>
        error is null ? [] : new() { ["code"] = error.Code, ["message"] = error.Message };

    private static Fields FieldsOf(KXAdInfo ad, string dspName) => new()
    {
        ["placement"] = ad.Placement,
        ["revenue"] = ad.Revenue,
        ["networkName"] = ad.NetworkName,
        ["adUnitId"] = ad.AdUnitIdentifier,
        ["adFormat"] = ad.AdFormat,
        ["networkPlacement"] = ad.NetworkPlacement,
        ["creativeId"] = ad.CreativeIdentifier,
        ["precision"] = ad.RevenuePrecision,
        ["dspName"] = dspName,
    };

    private static Fields FieldsOf(NetworkResponse response) => new()
    {
        ["name"] = response.Network.Name,
        ["adapterVersion"] = response.Network.AdapterVersion,
        ["sdkVersion"] = response.Network.SdkVersion,
        ["adapterClassName"] = response.Network.AdapterClassName,
        ["adLoadState"] = response.AdLoadState,
        ["isBidding"] = response.IsBidding,
        ["latency"] = response.Latency,
    };
}
