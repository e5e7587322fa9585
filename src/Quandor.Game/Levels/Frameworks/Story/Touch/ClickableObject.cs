/*
 * Answers a press with a vibration, an effect and the OnTouch callbacks, and a release with the
 * OnRelease callbacks.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>Something to tap.</summary>
public class ClickableObject : TouchableObject, ITriggerSource<ClickableObjectSourceType>
{
    public SceneObject? _effect;

    private readonly Callbacks<ClickableObjectSourceType> callbacks = new();

    /// <summary>
    /// OnTouch reads this and not _effect, because ChoiceObject overrides it with null to show
    /// nothing.
    /// </summary>
    protected virtual SceneObject? Effect => _effect;

    public void RegisterTriggerCallback(Action callback, ClickableObjectSourceType kind) =>
        callbacks.Add(callback, kind);

    protected override void OnTouch()
    {
        Vibrate();
        Show(Effect);
        callbacks.Raise(ClickableObjectSourceType.OnTouch);
    }

    protected override void OnRelease() => callbacks.Raise(ClickableObjectSourceType.OnRelease);
}
