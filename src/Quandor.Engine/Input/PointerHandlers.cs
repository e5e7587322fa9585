namespace Quandor.Engine;

/// <summary>
/// Where the pointer is on the virtual screen, where it went down, and how far it moved in this frame.
/// </summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta);

/// <summary>A behaviour that makes its object, and the pictures below it, something to press.</summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Reaches whoever got the press, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer) { }
}

public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IScrollHandler : IPointerHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnScroll(float notches);
}

/// <summary>
/// Hears of a drag that ends on it, before the dragged object does. It is never in the way of a press.
/// </summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
