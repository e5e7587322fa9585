namespace Kestrix;

public sealed record KXGDPRStatus(
    bool TargetedAdvertisingAccepted = true, bool AnalyticsAccepted = true, bool IsAboveAgeLimit = true)
{
    public static KXGDPRStatus FullyAccepted => new();

    public bool IsFullyAccepted => TargetedAdvertisingAccepted && IsAboveAgeLimit;

    /// <summary>The same answer on analytics, with advertising accepted or refused.</summary>
    public KXGDPRStatus WithAdvertising(bool value) =>
        this with { TargetedAdvertisingAccepted = value, IsAboveAgeLimit = value };
}
