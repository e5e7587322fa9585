/*
 * Of carries a collider's shape through its object's matrix, and PushOutOf tests two shapes by
 * separating axes: if their shadows miss each other on one axis they are apart, otherwise the axis
 * with the least overlap gives the push. Circles have zero half-edges, so boxes and circles go
 * through the same sums.
 */
using System.Numerics;

namespace Quandor.Engine;

/// <summary>A collider on the screen: a turned box given by two half-edges, or a circle.</summary>
internal readonly record struct Footprint(Vector2 Centre, Vector2 HalfX, Vector2 HalfY, float Radius)
{
    public bool IsEmpty => Radius == 0 && (HalfX == Vector2.Zero || HalfY == Vector2.Zero);

    public static Footprint Of(Matrix3x2 matrix, Vector2 centre, Vector2 half, float radius) => new(
        Vector2.Transform(centre, matrix),
        Vector2.TransformNormal(new(half.X, 0), matrix),
        Vector2.TransformNormal(new(0, half.Y), matrix),
        Vector2.TransformNormal(new(radius, 0), matrix).Length());

    /// <summary>The shortest move that takes this clear of the other, or null when they are apart.</summary>
    public Vector2? PushOutOf(Footprint other)
    {
        var apart = Centre - other.Centre;
        var (shortest, direction) = (float.MaxValue, Vector2.UnitY);
        foreach (var candidate in (ReadOnlySpan<Vector2>)[HalfX, HalfY, other.HalfX, other.HalfY,
            Nearest(other.Centre) - other.Nearest(Centre)])
        {
            // A circle's zero half-edges, and nearest points that coincide, give no direction to
            // test.
            if (candidate.LengthSquared() < 1e-6f) continue;
            var axis = Vector2.Normalize(candidate);
            var along = Vector2.Dot(apart, axis);
            // Half-widths of 10 with centres 15 apart overlap by 10 + 10 - 15 = 5.
            var depth = Reach(axis) + other.Reach(axis) - Math.Abs(along);
            if (depth <= 0) return null;
            if (depth < shortest) (shortest, direction) = (depth, along < 0 ? -axis : axis);
        }

        // No axis is left when two circles share a centre, so the push is along +Y by both radii.
        return direction * (shortest == float.MaxValue ? Radius + other.Radius : shortest);
    }

    private static Vector2 Along(Vector2 offset, Vector2 half) =>
        half == Vector2.Zero ? half : half * Math.Clamp(Vector2.Dot(offset, half) / half.LengthSquared(), -1, 1);

    private Vector2 Nearest(Vector2 point) => Centre + Along(point - Centre, HalfX) + Along(point - Centre, HalfY);

    private float Reach(Vector2 axis) =>
        Math.Abs(Vector2.Dot(HalfX, axis)) + Math.Abs(Vector2.Dot(HalfY, axis)) + Radius;
}
