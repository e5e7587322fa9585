namespace Quandor.Engine;

/// <summary>
/// Scrolls a taller child up and down by drag and by wheel. Add a <see cref="Mask"/> to hide what sticks out.
/// </summary>
public sealed class ScrollView : Behaviour, IDragHandler, IScrollHandler
{
    private const float SpeedPerNotch = 1300, Friction = 6;

    public required SceneObject content;

    private float speed;
    private bool dragging;

    /// <summary>How far the top of the content lies above the top of the view.</summary>
    public float Scrolled
    {
        get => content.AnchorPoint.Y + content.LocalPosition.Y + content.Rect.Max.Y - Object.Rect.Max.Y;
        set => content.LocalPosition += new Vector2(0, Math.Clamp(value, 0, Range) - Scrolled);
    }

    /// <summary>1 at the top of the content, 0 at its bottom. Setting it ends any glide.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - Scrolled / Range : 1;
        set => (Scrolled, speed) = ((1 - value) * Range, 0);
    }

    public float Range => Math.Max(0, content.Size.Y - Object.Size.Y);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => dragging = true;

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Scrolled += pointer.Delta.Y;
        speed = float.Lerp(speed, pointer.Delta.Y / GameTime.FrameSeconds, 0.6f);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => dragging = false;

    void IScrollHandler.OnScroll(float notches) => speed -= notches * SpeedPerNotch;

    protected internal override void OnDisable() => (dragging, speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        Scrolled += dragging ? 0 : speed * GameTime.FrameSeconds;
        speed = Math.Abs(speed) < 10 ? 0 : speed * (1 - (dragging ? 4 : 1) * Friction * GameTime.FrameSeconds);
    }
}
