namespace Quandor.Playtest;

/// <summary>The headless player reads templates from the source tree, so that an edit needs no rebuild.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static Assets Assets { get; } =
        Assets.Load(Path.Combine(Root, "resources"), Path.Combine(AppContext.BaseDirectory, "packages"));

    /// <summary>
    /// The program as its own build left it, which a release build gives a runtime of its own, compiled ahead of time
    /// along with the game. It is built with the same configuration as this tool, which refers to it.
    /// </summary>
    public static string Program { get; } = Path.Combine(Root, "src", "Quandor", BuildFolder(), "Quandor.dll");

    /// <summary>The numbers of all levels that have a template.</summary>
    public static IReadOnlyList<int> Levels =>
        [.. Assets.Resources.List("Levels", "Level*.yaml")
            .Select(path => int.Parse(Path.GetFileNameWithoutExtension(path)["Level".Length..])).Order()];

    /// <summary>Such as bin/Release/net10.0/linux-x64, as this tool's own.</summary>
    private static string BuildFolder()
    {
        var here = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);
        var bin = $"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}";
        return here[(here.LastIndexOf(bin, StringComparison.Ordinal) + 1)..];
    }

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null
            ? throw new InvalidOperationException("The headless player must be run from inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Quandor.slnx")) ? folder.FullName : FindRoot(folder.Parent);
}
