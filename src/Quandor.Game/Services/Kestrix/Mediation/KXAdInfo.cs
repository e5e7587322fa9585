/*
 * Describes one ad for load and impression reports. Each value has a default, so a report need
 * fill in only what it knows.
 */
namespace Kestrix;

/// <summary>What is known of one ad. Its revenue is in US dollars.</summary>
public sealed record KXAdInfo(
    string AdUnitIdentifier = "",
    string AdFormat = "",
    string NetworkName = "",
    string NetworkPlacement = "",
    string CreativeIdentifier = "",
    double Revenue = 0,
    string RevenuePrecision = "")
{
    public const string DefaultPlacement = "default";

    /// <summary>
    /// Null and empty both become "default", in an initializer and a with expression alike, so
    /// readers need no null check. Text made only of spaces is kept.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Placement { get; init => field = string.IsNullOrEmpty(value) ? DefaultPlacement : value; } =
        DefaultPlacement;

    /// <summary>
    /// The format label comes from the caller, not from AdFormat, so the two may differ.
    /// </summary>
    public Fields ImpressionFields(string format) => new()
    {
        ["ad_platform"] = "AppLovin",
        ["ad_source"] = NetworkName,
        ["ad_unit_name"] = AdUnitIdentifier,
        ["ad_format"] = format,
        ["currency"] = "USD",
        ["value"] = Revenue,
    };

    public override string ToString() =>
        $"[AdInfo adUnitIdentifier: {AdUnitIdentifier}, adFormat: {AdFormat}, networkName: {NetworkName}, "
        + $"networkPlacement: {NetworkPlacement}, creativeIdentifier: {CreativeIdentifier}, placement: {Placement}, "
        + $"revenue: {Revenue}, revenuePrecision: {RevenuePrecision}]";
}
