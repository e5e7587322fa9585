namespace Quandor.Game.Meta;

/// <summary>A behaviour of the map or of a panel, with the managers that those need.</summary>
public abstract class MetaBehaviour : GameBehaviour
{
    protected static MapManager mapManager => MapManager.Instance;

    protected static Settings settings => Settings.Instance;
}
