namespace Quandor.Game.Levels.SceneActions;

/// <summary>Moves sideways by a step each frame, and comes round again from the other side.</summary>
public sealed class CarLoopMovement : Behaviour
{
    public float speed, min, max;

    protected override void OnFrame()
    {
        var x = Object.Position.X + speed;
        Object.Position = Object.Position.WithX(x > max ? min : x < min ? max : x);
    }
}
