namespace Kestrix;

/// <summary>A wish to show an ad. Without a unit id it is for the format's default unit.</summary>
public sealed record AdRequest(KXAdType Type, string? Placement = null, Action<bool>? Callback = null,
    string? UnitId = null);
