namespace Quandor.Game.Meta;

/// <summary>A shelf of badges.</summary>
public sealed class BadgeGroups : Behaviour
{
    /// <summary>Its places, from left to right.</summary>
    public required List<SceneObject> transforms;
}
