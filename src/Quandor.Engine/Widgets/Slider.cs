namespace Quandor.Engine;

/// <summary>A value chosen by dragging along the longer side of its object's rectangle.</summary>
public sealed class Slider : Behaviour, IPressHandler, IDragHandler
{
    /// <summary>A child that is moved to show the value.</summary>
    public SceneObject? handle;

    /// <summary>An image that is filled up to the value.</summary>
    public Image? bar;

    public Signal<float> Changed { get; set; } = new();
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool Interactable { get; set; } = true;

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

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected internal override void OnLateFrame()
    {
        var share = (Value - Min) / (Max - Min);
        handle?.LocalPosition = Object.Rect.At(Upright ? new Vector2(0.5f, share) : new Vector2(share, 0.5f));
        bar?.Fill = share;
    }

    private void Follow(PointerEvent pointer)
    {
        var share = (Object.ScreenToLocal(pointer.Position) - Object.Rect.Min) / Object.Size;
        if (Interactable) Value = float.Lerp(Min, Max, Upright ? share.Y : share.X);
    }
}
