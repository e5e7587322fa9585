namespace Quandor.Game.Levels;

/// <summary>Reports a swipe across it, with a trail under the pointer on the way.</summary>
public sealed class SwipeAndCut : SwipeArea
{
    public Signal OnSwipe = new();

    public override void OnDrag(PointerEvent pointer)
    {
        if (!InputOpen) return;
        Show(effect);
        effect?.ScreenPosition = pointer.Position;
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        Hide(effect);
        base.OnEndDrag(pointer);
    }

    protected override void OnCreate() => Hide(effect);

    protected override void Swiped(Vector2 direction) => OnSwipe.Raise();
}
