namespace Quandor.Game.Meta;

/// <summary>The buttons that float over the map.</summary>
public sealed class MapMenu : GameBehaviour
{
    public void ShowSettings() => uiManager.ShowSettings();

    public void ShowBadges() => uiManager.ShowBadges();

    public void ShowSpecialLevels() => uiManager.SpecialLevelsButton();
}
