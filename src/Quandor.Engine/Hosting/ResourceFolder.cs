namespace Quandor.Engine;

/// <summary>The read-only files shipped with the game, addressed by paths such as "Levels/Level15.yaml".</summary>
public sealed class ResourceFolder(string root)
{
    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

    public byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(root, path));

    /// <summary>
    /// Fills <paramref name="buffer"/> from <paramref name="offset"/> on, leaving the rest of a large file unread.
    /// </summary>
    public void ReadAt(string path, long offset, Span<byte> buffer)
    {
        using var handle = File.OpenHandle(Path.Combine(root, path));
        RandomAccess.Read(handle, buffer, offset);
    }

    /// <summary>Every file below <paramref name="folder"/> that matches, as resource paths in a stable order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern)
    {
        var start = Path.Combine(root, folder);
        if (!Directory.Exists(start)) return [];
        return [.. Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
