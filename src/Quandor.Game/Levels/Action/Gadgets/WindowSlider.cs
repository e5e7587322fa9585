namespace Quandor.Game.Levels.Gadgets;

/// <summary>A window that can only be pushed up.</summary>
public sealed class WindowSlider : Behaviour, IPressHandler
{
    private bool _dragControl;
    private Vector2 _currentOffset;
    private float _lastYValue;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Measured afresh at each press, or a window that was let go halfway would stick and then leap.
        (_dragControl, _currentOffset, _lastYValue) =
            (true, pointer.Position - Object.ScreenPosition, pointer.Position.Y);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => _dragControl = false;

    protected override void OnFrame()
    {
        if (!_dragControl || Input.Pointer.Y <= _lastYValue) return;
        _lastYValue = Input.Pointer.Y;
        Object.ScreenPosition = Object.ScreenPosition.WithY(_lastYValue - _currentOffset.Y);
    }
}
