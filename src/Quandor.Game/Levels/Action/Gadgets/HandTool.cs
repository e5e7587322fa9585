namespace Quandor.Game.Levels.Gadgets;

/// <summary>
/// A tool that follows the pointer from the press, with its effect showing, and goes back when it is let go.
/// </summary>
public abstract class HandTool : LevelBehaviour, IPressHandler
{
    public required SceneObject _effect;

    private Vector2 _startPosition, grip;
    private bool _dragControl;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        (_dragControl, grip) = (true, Object.ScreenPosition - pointer.Position);
        Show(_effect);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        (_dragControl, Object.LocalPosition) = (false, _startPosition);
        Hide(_effect);
    }

    protected override void OnStart() => _startPosition = Object.LocalPosition;

    protected override void OnFrame()
    {
        if (_dragControl) Object.ScreenPosition = Input.Pointer + grip;
    }
}
