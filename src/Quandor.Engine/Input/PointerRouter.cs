namespace Quandor.Engine;

/// <summary>Turns the pointer's state into presses, clicks, drags and drops on the objects under it.</summary>
internal sealed class PointerRouter(World world)
{
    private const float DragThreshold = 14;

    /// <summary>However small a thing is drawn, it can be hit within this many screen units.</summary>
    private const float SmallestTarget = 100;

    /// <summary>
    /// While the pointer keeps still, what lies under it is looked up again only this often, in frames: the lookup
    /// walks the whole scene, and something sliding under a resting pointer can wait a sixth of a second to light up.
    /// </summary>
    private const int StillHoverFrames = 10;

    private readonly Stacking stacking = new();
    private SceneObject? pressed, clicked, dragged;
    private Vector2 pressPosition, lastPosition;
    private bool dragging;
    private int framesSinceHover;

    public SceneObject? Hovered { get; private set; }

    public void Route(Input input)
    {
        var pointer = new PointerEvent(input.Pointer, input.PointerWentDown ? input.Pointer : pressPosition,
            input.Pointer - lastPosition);
        lastPosition = input.Pointer;
        var isStill = pointer.Delta == Vector2.Zero && !input.PointerWentDown && !input.PointerWentUp
            && input.WheelDelta == 0;
        if (!isStill || ++framesSinceHover >= StillHoverFrames || Hovered is { IsActive: false } or { IsAlive: false })
            (Hovered, framesSinceHover) = (Hit<IPointerHandler>(pointer.Position), 0);
        if (input.PointerWentDown) Press(pointer);
        else if (dragged is not null && pointer.Delta != Vector2.Zero) Drag(pointer);
        if (input.PointerWentUp) Release(pointer);
        if (input.WheelDelta != 0)
            Send<IScrollHandler>(Nearest<IScrollHandler>(Hovered), h => h.OnScroll(input.WheelDelta));
    }

    /// <summary>The topmost object at the point that is solid or has such a handler on it or above it.</summary>
    public SceneObject? Hit<T>(Vector2 point, SceneObject? ignored = null)
    {
        if (!Screen.Bounds.Contains(point)) return null;
        var stack = stacking.Collect(world.Root);
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            var (entry, target) = (stack[i], stack[i].Object);
            if (!entry.CatchesPointer || entry.Matrix.GetDeterminant() == 0) continue;
            var graphic = target.Graphics is [var first, ..] ? first : null;
            var handles = Handles<T>(target);
            if (graphic is { Raycast: false } or { Enabled: false }
                || !(target.Solid || handles || graphic is not null)) continue;
            if (!Covers(entry, point, generous: handles) || !Mask.AllAdmit(entry.Masks, point)) continue;
            if (ignored is not null && target.IsUnder(ignored)) continue;
            if (target.Solid || Nearest<T>(target) is not null) return target;
        }

        return null;
    }

    private static bool Covers(in Stacked entry, Vector2 point, bool generous)
    {
        var rect = entry.Object.Rect;
        if (rect.IsEmpty) return false;
        var onScreen = rect.Transformed(entry.Matrix);
        if (generous && Rect.Around(onScreen.Centre, new Vector2(SmallestTarget)).Contains(point)) return true;
        return onScreen.Contains(point) && rect.Contains(entry.Object.ScreenToLocal(point));
    }

    private static bool Handles<T>(SceneObject target)
    {
        for (var i = 0; i < target.Behaviours.Count; i++)
        {
            if (target.Behaviours[i] is T and Behaviour { Enabled: true }) return true;
        }

        return false;
    }

    private static SceneObject? Nearest<T>(SceneObject? target) =>
        target is null || Handles<T>(target) ? target : Nearest<T>(target.Parent);

    private static void Send<T>(SceneObject? target, Action<T> call)
    {
        if (!target.Exists()) return;
        foreach (var behaviour in target.Behaviours.ToList())
        {
            if (behaviour is T handler && behaviour.IsActiveAndEnabled) behaviour.Guard(_ => call(handler));
        }
    }

    private void Press(PointerEvent pointer)
    {
        pressPosition = pointer.Position;
        (pressed, clicked, dragged) =
            (Nearest<IPressHandler>(Hovered), Nearest<IClickHandler>(Hovered), Nearest<IDragHandler>(Hovered));
        Send<IPressHandler>(pressed, h => h.OnPointerDown(pointer));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!dragging)
        {
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold) return;
            (dragging, clicked) = (true, null);

            // Begun where the press was, so that the held thing keeps the spot by which it was grabbed.
            Send<IDragHandler>(dragged, h => h.OnBeginDrag(pointer with { Position = pressPosition }));
        }

        Send<IDragHandler>(dragged, h => h.OnDrag(pointer));
    }

    private void Release(PointerEvent pointer)
    {
        Send<IPressHandler>(pressed, h => h.OnPointerUp(pointer));
        if (clicked == Nearest<IClickHandler>(Hovered)) Send<IClickHandler>(clicked, h => h.OnClick(pointer));
        if (dragging)
        {
            // A thing held by its edge counts as dropped where its middle is, too.
            var target = Nearest<IDropHandler>(Hit<IDropHandler>(pointer.Position, dragged)
                ?? Hit<IDropHandler>(dragged!.ScreenRect.Centre, dragged));
            Send<IDropHandler>(target, h => h.OnDrop(pointer));
            Send<IDragHandler>(dragged, h => h.OnEndDrag(pointer));
        }

        (pressed, clicked, dragged, dragging) = (null, null, null, false);
    }
}
