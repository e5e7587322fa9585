namespace Kestrix;

/// <summary>The last few downloads, each in a numbered file. No part of a URL goes into a file's name.</summary>
public sealed class VideoCache(IDataFolder data)
{
    private const string IndexName = "cpcache.txt";
    private const int maxNumCachedVideos = 3;

    public string? Read(string url) =>
        Array.IndexOf(ReadIndex().Urls, Escaped(url)) is >= 0 and var slot ? data.Read(FileOf(slot)) : null;

    public void Store(string url, string content)
    {
        var (next, urls) = ReadIndex();
        urls[next] = Escaped(url);
        if (data.Write(FileOf(next), content))
            data.Write(IndexName, $"{(next + 1) % maxNumCachedVideos},{string.Join(',', urls)}");
    }

    private static string FileOf(int slot) => $"cpvideo{slot}.txt";

    private static string Escaped(string url) => url.Replace(",", "%2C");

    /// <summary>A damaged index counts as empty.</summary>
    private (int Next, string[] Urls) ReadIndex() =>
        data.Read(IndexName)?.Split(',') is [var counter, .. { Length: maxNumCachedVideos } urls]
        && int.TryParse(counter, out var next) && next is >= 0 and < maxNumCachedVideos
            ? (next, urls)
            : (0, new string[maxNumCachedVideos]);
}
