namespace Kestrix;

/// <summary>The networks that were asked for an ad, in order.</summary>
public sealed record Waterfall(string Name, string TestName, long Latency, string DspName,
    IReadOnlyList<NetworkResponse> Responses);
