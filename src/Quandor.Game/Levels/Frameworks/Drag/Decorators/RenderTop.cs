namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Brings the thing in front of its siblings when it is picked up.</summary>
public sealed class RenderTop : DragDecorator
{
    protected override void PickedUp() => Object.SiblingIndex = int.MaxValue;
}
