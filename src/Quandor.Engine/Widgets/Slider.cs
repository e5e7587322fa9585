namespace Quandor.Engine;

/// <summary>A value chosen by dragging along the longer side of its object's rectangle.</summary>
public sealed class Slider : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>A child that is moved to show the value.</summary>
    public SceneObject? handle;

    /// <summary>An image that is filled up to the value.</summary>
    public Image? bar;

    /// <summary>From the pointer to the handle's middle; null during a press that does not move the value.</summary>
    private Vector2? grip;

    public Signal<float> Changed { get; set; } = new();
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// The value does not jump to a press beside the handle: for things in a scene that are to be pulled.
    /// </summary>
    public bool HandleOnly { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(value, Min, Max);
            if (value == field) return;
            field = value;
            if (Object.IsActive) Changed.Raise(value);
        }
    }

    private bool Upright => Object.Size.Y > Object.Size.X;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (handle is not null && Input.Hovered?.IsUnder(handle) == true)
            grip = handle.ScreenPosition - pointer.Position;
        else grip = HandleOnly ? null : Vector2.Zero;
        Follow(pointer);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnLateFrame()
    {
        var share = (Value - Min) / (Max - Min);
        handle?.LocalPosition = Object.Rect.At(Upright ? new Vector2(0.5f, share) : new Vector2(share, 0.5f));
        bar?.Fill = share;
    }

    private void Follow(PointerEvent pointer)
    {
        if (!Interactable || grip is not { } offset) return;
        var share = (Object.ScreenToLocal(pointer.Position + offset) - Object.Rect.Min) / Object.Size;
        Value = float.Lerp(Min, Max, Upright ? share.Y : share.X);
    }
}
