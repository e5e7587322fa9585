using System.Numerics;

namespace Quandor.Engine;

/// <summary>An upright rectangle; y points up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The point at the given share of the width and the height.</summary>
    public Vector2 At(Vector2 share) => Min + Size * share;

    /// <summary>The smallest upright rectangle that holds this one once transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var reach = Vector2.Abs(Vector2.TransformNormal(new(Size.X, 0), matrix))
            + Vector2.Abs(Vector2.TransformNormal(new(0, Size.Y), matrix));
        return Around(Vector2.Transform(Centre, matrix), reach);
    }
}
