/*
 * Drags its object by adding up the pointer's movement from frame to frame. A press starts the
 * drag and notes where the pointer is, OnFrame applies the allowed part of each step, and the
 * release puts the object back unless _dontReturn is set. Two flags must both be up for it to
 * move: _dragControl lasts for one press, while _moveControl stays down after Stop.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>Something to pull along, which follows the pointer only in the directions that it is given.</summary>
public sealed class MoveableObject : TouchableObject
{
    public bool _rightSide, _leftSide, _topSide, _bottomSide, _dontReturn;
    public bool _moveControl = true;

    private bool _dragControl;
    private Vector2 _startPosition, _lastMouseDirection;

    public void ReturnStartPosition() => Object.LocalPosition = _startPosition;

    public void Stop() => _moveControl = false;

    public void DisableRaycast() => Object.CatchesPointer = false;

    public void EnableRaycast() => Object.CatchesPointer = true;

    public void StopAndDisableRaycast()
    {
        Stop();
        DisableRaycast();
    }

    protected override void OnStart() => _startPosition = Object.LocalPosition;

    protected override void OnTouch()
    {
        (_dragControl, _lastMouseDirection) = (true, Input.Pointer);
        Grab(null);
    }

    protected override void OnRelease()
    {
        LetGo(null);
        _dragControl = false;
        if (!_dontReturn) ReturnStartPosition();
    }

    /// <summary>
    /// An object disabled in mid-drag is released here, or it would stay grabbed and away from its
    /// start.
    /// </summary>
    protected override void OnDisable()
    {
        if (_dragControl) OnRelease();
    }

    protected override void OnFrame()
    {
        if (!_dragControl || !_moveControl) return;
        var step = Input.Pointer - _lastMouseDirection;
        // Adding the step, rather than taking the pointer's place, keeps the object from jumping
        // to the pointer when it is gripped off-centre.
        Object.ScreenPosition += new Vector2(Allowed(step.X, _rightSide, _leftSide),
            Allowed(step.Y, _topSide, _bottomSide));
        _lastMouseDirection = Input.Pointer;
    }

    /// <summary>
    /// Keeps or drops a step on one axis by its sign: 5 with forwards off gives 0, and -3 with
    /// backwards on stays -3.
    /// </summary>
    private static float Allowed(float step, bool forwards, bool backwards) =>
        (step > 0 ? forwards : backwards) ? step : 0;
}
