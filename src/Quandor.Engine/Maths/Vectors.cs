/*
 * Stateless helpers for plane vectors, each returning a new value.
 */
namespace Quandor.Engine;

public static class Vectors
{
    /// <summary>Steps straight towards the target, never past it.</summary>
    public static Vector2 MoveTowards(this Vector2 from, Vector2 target, float maxStep)
    {
        var distance = Vector2.Distance(from, target);
        // The zero test matters only for a negative step, which would otherwise divide by zero.
        // From (0, 0) towards (10, 0), a step of 4 gives (4, 0).
        return distance <= maxStep || distance == 0 ? target : from + (target - from) * (maxStep / distance);
    }

    public static float DistanceToSegment(this Vector2 point, Vector2 from, Vector2 to)
    {
        // The share of the way along the segment, clamped so that points beyond an end measure to
        // that end.
        var along =
            from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    /// <summary>The unit vector at an angle counted anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
}
