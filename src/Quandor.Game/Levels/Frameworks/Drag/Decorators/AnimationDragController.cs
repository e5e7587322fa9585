namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Plays "Birak" when the thing is picked up and "Surukle" when it is put down.</summary>
public sealed class AnimationDragController : DragDecorator
{
    public required Animator dragAnimation;

    protected override void PickedUp() => Trigger(dragAnimation, "Birak");

    protected override void PutDown() => Trigger(dragAnimation, "Surukle");
}
