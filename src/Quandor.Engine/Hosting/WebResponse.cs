namespace Quandor.Engine;

/// <param name="Status">The HTTP status, or 0 when no answer came.</param>
/// <param name="Error">Why the request failed, fit for the log (it
/// never quotes a query or a header); null on success.</param>
public sealed record WebResponse(int Status, string Text, string? Error = null)
{
    public bool IsSuccess => Error is null;

    public static WebResponse Answered(int status, string text) =>
        new(status, text, status is >= 200 and < 300 ? null : $"HTTP {status}");

    public static WebResponse Failed(string why) => new(0, "", why);
}
