namespace Quandor.Game.Levels.Story;

/// <summary>Tells which way a stroke went.</summary>
public static class CardinalDirection
{
    // The straight ones come first, so that they win whenever they are near enough.
    private static readonly (Swipe Swipe, Vector2 Vector)[] Directions =
    [
        (Swipe.Up, new(0, 1)), (Swipe.Down, new(0, -1)), (Swipe.Right, new(1, 0)), (Swipe.Left, new(-1, 0)),
        (Swipe.UpRight, new(1, 1)), (Swipe.UpLeft, new(-1, 1)), (Swipe.DownRight, new(1, -1)),
            (Swipe.DownLeft, new(-1, -1)),
    ];

    public static Swipe Of(Vector2 stroke, bool eightDirections) =>
        Array.Find(Directions,
            way => Vector2.Dot(stroke, way.Vector) > (eightDirections ? 0.906f : 0.5f) * stroke.Length()).Swipe;
}
