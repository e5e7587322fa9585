namespace Quandor.Engine;

/// <summary>The read-only files shipped with the game, addressed by paths such as "Levels/Level15.yaml".</summary>
public sealed class ResourceFolder(string root)
{
    public bool Exists(string path) => File.Exists(Path.Combine(root, path));

    public string ReadText(string path) => File.ReadAllText(Path.Combine(root, path));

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
