namespace Quandor.Engine;

/// <summary>A button that stays on or off, and shows which.</summary>
public sealed class Toggle : Button
{
    public SceneObject? whenOn, whenOff;

    public Toggle() => Click.Add(() => Changed.Raise(IsOn = !IsOn));

    /// <summary>Raised when the player flips it; setting <see cref="IsOn"/> is silent.</summary>
    public Signal<bool> Changed { get; set; } = new();

    public bool IsOn { get; set; }

    protected internal override void OnLateFrame()
    {
        whenOn?.SetActive(IsOn);
        whenOff?.SetActive(!IsOn);
    }
}
