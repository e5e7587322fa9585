namespace Quandor.Game.Levels;

/// <summary>
/// A car that keeps under the pointer, except over the dashboard in the lowest quarter of the screen.
/// </summary>
public class FollowMouseController : LevelBehaviour
{
    public required SteeringLevel level;
    public bool followState;

    private Vector2 startPos;

    public void Reset() => (followState, Object.Position) = (false, startPos);

    protected override void OnStart() => startPos = Object.Position;

    protected override void OnFrame()
    {
        // A mouse can leave the picture, where nothing would be in the car's way.
        if (followState && Input.Pointer.Y >= Screen.Height / 4)
            Object.Position = Vector2.Clamp(Input.Pointer, Vector2.Zero, Screen.Size);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (followState && other.Object.Tag == "Kaza") level.Accident();
    }
}
