namespace Quandor.Game.Levels;

/// <summary>
/// A lens that follows the pointer and reports what it touches to its level. After two touches it goes back to its
/// place and stops.
/// </summary>
public sealed class FollowMouse : Behaviour
{
    private const int Touches = 2;

    public required Level142 level;

    private Vector2 _originPosition;
    private int _counter;

    protected override void OnStart()
    {
        _counter = 0;
        _originPosition = Object.Position;
    }

    protected override void OnFrame()
    {
        Object.Position = Input.Pointer;
        if (_counter != Touches) return;
        Object.Position = _originPosition;
        Enabled = false;
    }

    /// <summary>What it touched cannot report again.</summary>
    protected override void OnContactEnter(Collider other)
    {
        _counter++;
        other.Enabled = false;
        level.CheckCouple(other.Object);
    }
}
