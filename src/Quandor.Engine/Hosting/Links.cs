namespace Quandor.Engine;

/// <summary>
/// Which links the game may follow. They can come from a server, so files and other programs' schemes are out.
/// </summary>
public static class Links
{
    public static Uri? AsWeb(string link) => Parse(link) is { Scheme: "http" or "https" } address ? address : null;

    public static bool IsStore(string link) => Parse(link) is { Scheme: "market" or "itms-apps" };

    private static Uri? Parse(string link) => Uri.TryCreate(link, UriKind.Absolute, out var address) ? address : null;
}
