/*
 * Moves towards the end point at a pace scaled by frame time, and jumps back to the start once
 * within 0.1 of the end.
 */
namespace Quandor.Game.Levels.Gadgets;

/// <summary>Runs the same stretch over and over.</summary>
public sealed class DogRun : Behaviour
{
    public required SceneObject _startPoint, _endPoint;
    public float _moveSpeed;

    protected override void OnStart() => Object.Position = _startPoint.Position;

    protected override void OnFrame()
    {
        Object.Position = Object.Position.MoveTowards(_endPoint.Position, _moveSpeed * Time.Delta);
        if (Vector2.Distance(Object.Position, _endPoint.Position) < 0.1f) Object.Position = _startPoint.Position;
    }
}
