namespace Quandor.Game.Levels.Gadgets;

/// <summary>Once started, shrinks slowly to four fifths of full size, as if the view drew back.</summary>
public sealed class Level291 : Behaviour
{
    private bool _lock = true;

    public void StartResize() => _lock = false;

    protected override void OnPhysicsStep()
    {
        if (_lock) return;
        Object.LocalScale -= new Vector2(0.0025f);
        _lock = Object.LocalScale.X < 0.8f;
    }
}
