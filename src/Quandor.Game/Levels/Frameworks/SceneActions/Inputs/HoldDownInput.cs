namespace Quandor.Game.Levels.SceneActions;

/// <summary>One of the two areas of a <see cref="DoubleTouchAction"/>.</summary>
public sealed class HoldDownInput : Behaviour, IPressHandler
{
    public required DoubleTouchAction doubleTouchAction;
    public int index;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => doubleTouchAction.TouchDown(index);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => doubleTouchAction.TouchUp(index);
}
