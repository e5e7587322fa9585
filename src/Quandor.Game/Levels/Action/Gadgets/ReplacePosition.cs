namespace Quandor.Game.Levels.Gadgets;

/// <summary>Goes back to its place at the end of a drag.</summary>
public sealed class ReplacePosition : Behaviour, IDragHandler
{
    private Vector2 startPosition;

    void IDragHandler.OnEndDrag(PointerEvent pointer) => Object.ScreenPosition = startPosition;

    protected override void OnStart() => startPosition = Object.ScreenPosition;
}
