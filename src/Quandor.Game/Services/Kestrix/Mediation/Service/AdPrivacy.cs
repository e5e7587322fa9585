namespace Kestrix;

/// <param name="UserId">Null without full consent.</param>
public sealed record AdPrivacy(bool HasConsent, bool DoNotSell, string? UserId = null, string ConsentString = "");
