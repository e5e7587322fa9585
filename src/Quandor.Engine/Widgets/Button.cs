namespace Quandor.Engine;

public class Button : Behaviour, IPressHandler, IClickHandler
{
    private const float Hovered = 1.04f, Pressed = 0.94f, SwellPerFrame = 0.02f;

    private bool held;

    public Signal Click { get; set; } = new();
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Does not swell under the pointer: for backdrops, and for things in a scene that the player is to find.
    /// </summary>
    public bool Quiet { get; set; }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => held = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => held = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (Interactable) Click.Raise();
    }

    protected internal override void OnDisable() => (held, Object.Swell) = (false, 1);

    protected internal override void OnFrame()
    {
        var over = Interactable && !Quiet && Input.Hovered?.GetInParents<Button>() == this;
        var wanted = !over ? 1 : held ? Pressed : Hovered;
        Object.Swell = Math.Clamp(wanted, Object.Swell - SwellPerFrame, Object.Swell + SwellPerFrame);
    }
}
