namespace Quandor.Engine;

public sealed record WebRequest(string Url)
{
    /// <summary>
    /// Sent with this request alone, and only to the host that <see cref="Url"/> names, even after a redirect.
    /// </summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
}
