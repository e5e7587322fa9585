namespace Quandor.Game.Core;

/// <summary>A sideways pager: dragged far enough, it glides on by its parent's width; otherwise back.</summary>
public sealed class SliderScript : Behaviour, IDragHandler
{
    /// <summary>The share of the width that turns a page; the seconds of the glide.</summary>
    public float maxFark = 0.2f, smooth = 0.1f;

    private Vector2 position;

    private float screenWidth => Object.Parent!.Size.X;

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Object.LocalPosition = position + (pointer.Position - pointer.PressPosition).WithY(0);

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        var (from, share) = (Object.LocalPosition, (pointer.Position.X - pointer.PressPosition.X) / screenWidth);
        if (Math.Abs(share) >= maxFark) position.X += Math.Sign(share) * screenWidth;
        Run(Tween.Over(smooth, Ease.InOut, t => Object.LocalPosition = Vector2.Lerp(from, position, t)));
    }

    protected override void OnCreate() => position = Object.LocalPosition;
}
