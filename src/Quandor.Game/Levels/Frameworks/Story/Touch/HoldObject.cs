namespace Quandor.Game.Levels.Story;

/// <summary>
/// Reports a press that has lasted long enough, and the end of every press. Sliding off it ends a press too.
/// </summary>
public sealed class HoldObject : StoryObject<HoldObjectSourceType>, IPressHandler
{
    public float _holdTime;

    private Job? holding;
    private bool _isHeld;

    public void OnHoldEnd()
    {
        if (!_isHeld) return;
        Raise(HoldObjectSourceType.OnHoldEnd);
        _isHeld = false;
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        Vibrate();
        _isHeld = true;
        if (holding is not { IsRunning: true }) holding = Run(Holding());
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnHoldEnd();

    protected override void OnFrame()
    {
        if (Input.Hovered?.IsUnder(Object) != true) OnHoldEnd();
    }

    private Routine Holding()
    {
        yield return Wait(_holdTime);
        if (_isHeld) Raise(HoldObjectSourceType.OnHoldStart);
    }
}
