namespace Quandor.Game.Meta;

/// <summary>Where a level's button stands on an unmirrored piece, and where a gift or a box stands beside it.</summary>
public sealed class SpawnPoint
{
    public required Vector2 at;
    public Vector2 gift;
}
