namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Holds the thing away from the pointer.</summary>
public sealed class Offset : DragDecorator
{
    public Vector2 offSet;

    protected override void OnCreate() => Drag.PostDrag.Add(() => Object.ScreenPosition += offSet);
}
