namespace Quandor.Game.Meta;

/// <summary>The buttons that float over the map.</summary>
public sealed class MapMenu : GameBehaviour
{
    public static void ShowSettings() => uiManager.ShowSettings();

    public static void ShowBadges() => uiManager.ShowBadges();

    public static void ShowSpecialLevels() => uiManager.SpecialLevelsButton();
}
