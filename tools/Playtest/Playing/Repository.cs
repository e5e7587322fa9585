namespace Quandor.Playtest;

/// <summary>The headless player reads templates from the source tree, so that an edit needs no rebuild.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static Assets Assets { get; } =
        Assets.Load(Path.Combine(Root, "resources"), Path.Combine(AppContext.BaseDirectory, "packages"));

    /// <summary>The numbers of all levels that have a template.</summary>
    public static IReadOnlyList<int> Levels =>
        [.. Assets.Resources.List("Levels", "Level*.yaml")
            .Select(path => int.Parse(Path.GetFileNameWithoutExtension(path)["Level".Length..])).Order()];

    private static string FindRoot(DirectoryInfo? folder) =>
        folder is null
            ? throw new InvalidOperationException("The headless player must be run from inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Quandor.slnx")) ? folder.FullName : FindRoot(folder.Parent);
}
