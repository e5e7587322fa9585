namespace Quandor.Game.Levels.SceneActions;

/// <summary>
/// Waits until it has been held for long enough, over any number of presses. Its animators run only while it is held.
/// </summary>
public sealed class ClockAction : InputAction, IPressHandler
{
    public required float clockTime;
    public List<Animator> animators = [];
    public required SceneObject godVfx;

    private float _counter;
    private bool _pointerHeldDown;

    public void CountDown()
    {
        if ((_counter += Time.Delta) > clockTime) GoalReached();
    }

    public void GoalReached() => (IsDone, _pointerHeldDown) = (true, false);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (InputOpen) Switch(true);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Switch(false);

    protected override void OnStart() => Switch(false);

    protected override void OnFrame()
    {
        if (_pointerHeldDown) CountDown();
    }

    private void Switch(bool on)
    {
        animators.ForEach(animator => animator.Enabled = on);
        godVfx.SetActive(on);
        _pointerHeldDown = on;
    }
}
