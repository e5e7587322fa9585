/*
 * Turns the command line into the folder for the game's data, or throws a LaunchException that
 * explains the usage.
 */
using Quandor.Engine;

namespace Quandor.Desktop;

internal sealed record Arguments(string DataFolder)
{
    /// <summary>
    /// The folder must begin with a character other than '-', so an empty name is refused, and so
    /// is "--data-dir --help".
    /// </summary>
    public static Arguments Parse(string[] args) => args switch
    {
        [] => new(PerUserFolder()),
        ["--data-dir", [not '-', ..] folder] => new(Path.GetFullPath(folder)),
        _ => throw new LaunchException(
            $"cannot understand \"{string.Join(' ', args)}\". Usage: {AppInfo.Name} [--data-dir DIR]"),
    };

    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet, where the default option
    /// would return an empty string.
    /// </summary>
    private static string PerUserFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        AppInfo.Name);
}
