namespace Quandor.Game.Levels.Story;

/// <summary>
/// Runs its parent across a box, or up it. At the end it stops, or else comes round again from the far side.
/// </summary>
public sealed class DirectionFollowerObject : StoryObject<DirectionFollowerSourceTrigerType>
{
    /// <summary>The box, whose origin is that of the runner's parent.</summary>
    public required SceneObject _moveBounds;

    public bool _stopWhenHit, _horizontal, _vertical, _left, _right, _lock;
    public float _movementSpeed;

    private Vector2 _target;

    private SceneObject Runner => Object.Parent!;

    public void Move() =>
        Runner.LocalPosition = Runner.LocalPosition.MoveTowards(_target, _movementSpeed * GameTime.PhysicsSeconds);

    public void Stop()
    {
        _lock = true;
        Raise(DirectionFollowerSourceTrigerType.OnDirectionEnd);
    }

    protected override void OnStart()
    {
        var (box, place) = (_moveBounds.Rect, Runner.LocalPosition);
        _target = _right ? place.WithX(box.Max.X) : _left ? place.WithX(box.Min.X) : place.WithY(box.Max.Y);
        Raise(DirectionFollowerSourceTrigerType.OnDirectionStart);
    }

    protected override void OnPhysicsStep()
    {
        if (_lock || !(_horizontal || _vertical)) return;
        var (box, place) = (_moveBounds.Rect, Runner.LocalPosition);
        var arrived = Vector2.Distance(place, _target) < 0.1f;
        var beyond = _horizontal ? box.Min.X >= place.X + Runner.Size.X : box.Max.Y >= Runner.Size.Y - place.Y;
        if (!arrived && !beyond) Move();
        else if (_stopWhenHit) Stop();
        else if (_horizontal) Runner.LocalPosition = place.WithX(arrived && !_left ? box.Min.X : box.Max.X);
    }
}
