namespace Quandor.Game.Levels.Gadgets;

/// <summary>One stroke of a pattern, whose free end follows the held pointer until it is locked.</summary>
public sealed class Line : Behaviour
{
    private bool _lock;

    private List<Vector2> Points => Get<LineRenderer>().Points;

    public void Init(Vector2 start) =>
        Get<LineRenderer>().Points = [Object.ScreenToLocal(start), Object.ScreenToLocal(start)];

    public void LockPosition(Vector2 end) => (_lock, Points[1]) = (true, Object.ScreenToLocal(end));

    protected override void OnFrame()
    {
        if (!_lock && Input.PointerHeld) Points[1] = Object.ScreenToLocal(Input.Pointer);
    }
}
