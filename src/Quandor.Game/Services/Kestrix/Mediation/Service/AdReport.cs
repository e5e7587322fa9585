namespace Kestrix;

/// <summary>
/// Something has happened to an ad. The result of a load comes with its waterfall, and a failure with its error.
/// </summary>
public sealed record AdReport(AdStep Step, KXAdType Type, KXAdInfo Info, Waterfall? Waterfall = null,
    ServiceError? Error = null);
