/*
 * Names the app and reads its three-part version from this assembly.
 */
namespace Quandor.Engine;

public static class AppInfo
{
    public const string Name = "Quandor";
    public const string Id = "games.quandor.app";

    public static string Version { get; } = typeof(AppInfo).Assembly.GetName().Version!.ToString(3);
}
