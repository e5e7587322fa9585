/*
 * Holds one network's answer within a Waterfall; Error may be null.
 */
namespace Kestrix;

public sealed record NetworkResponse(MediatedNetwork Network, string AdLoadState, bool IsBidding, long Latency,
    Fields Credentials, ServiceError? Error);
