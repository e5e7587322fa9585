namespace Quandor.Game.Meta;

/// <summary>A panel of the map or the meta-game, with the managers that those need.</summary>
public abstract class MenuPanel : Panel
{
    protected static MapManager mapManager => MapManager.Instance;

    protected static Settings settings => Settings.Instance;
}
