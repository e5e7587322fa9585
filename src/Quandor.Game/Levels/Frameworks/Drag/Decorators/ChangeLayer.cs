namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Moves the thing to the front of another layer when it is picked up.</summary>
public sealed class ChangeLayer : DragDecorator
{
    public required SceneObject layer;

    protected override void PickedUp() => Object.SetParent(layer);
}
