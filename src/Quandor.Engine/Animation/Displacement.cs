/*
 * A pose relative to where an object stands: the product stacks two poses, Lerp blends them, and
 * Rest leaves any pose it is multiplied with unchanged.
 */
namespace Quandor.Engine;

/// <summary>A departure from where an object was put: moved, turned, scaled and faded.</summary>
public readonly record struct Displacement(Vector2 Offset, float Turn, Vector2 Scale, float Alpha)
{
    public static readonly Displacement Rest = new(Vector2.Zero, 0, Vector2.One, 1);

    public static Displacement operator *(Displacement a, Displacement b) =>
        new(a.Offset + b.Offset, a.Turn + b.Turn, a.Scale * b.Scale, a.Alpha * b.Alpha);

    /// <summary>
    /// Only alpha is clamped, so an ease that overshoots can carry the other channels beyond b.
    /// </summary>
    public static Displacement Lerp(Displacement a, Displacement b, float t) => new(
        Vector2.Lerp(a.Offset, b.Offset, t), float.Lerp(a.Turn, b.Turn, t),
        Vector2.Lerp(a.Scale, b.Scale, t), Math.Clamp(float.Lerp(a.Alpha, b.Alpha, t), 0, 1));
}
