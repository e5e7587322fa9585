/*
 * Raises its signal at each tap until the limit is reached, then locks.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>Reports a number of taps, and ignores the rest.</summary>
public sealed class TabController : TouchableObject
{
    public int _disableTouchCount;

    private readonly Signal _onTab = new();
    private int _touchCount;
    private bool _lock;

    public void RegisterTriggerCallback(Action callback) => _onTab.Add(callback);

    protected override void OnTouch()
    {
        if (_lock) return;
        Vibrate();
        _onTab.Raise();
        // Counted after the signal, so the tap that reaches the limit still reports: with 2, the
        // third tap is the first ignored. A limit of 0 still lets one tap through.
        _lock = ++_touchCount >= _disableTouchCount;
    }
}
