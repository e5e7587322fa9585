using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>
/// A drawing cut into short dashes, in no order: where the hand started, which way it went and how often it lifted are
/// forgotten. It is centred on the origin and scaled to a mean radius of 1.
/// </summary>
internal sealed class DashCloud
{
    private const int DashCount = 56;

    /// <summary>
    /// A dash takes its heading from about this share of the drawing's size each way, which irons out a trembling hand.
    /// </summary>
    private const float Smoothing = 0.07f;

    /// <summary>Two dashes at right angles are as unlike as two parallel ones this far apart.</summary>
    private const float CrossingDistance = 0.6f;

    /// <summary>
    /// Overshooting, or going round a second time, may use this many times the ink that the shape needs.
    /// </summary>
    private const float InkAllowance = 2.3f;

    private readonly (Vector2 Middle, Vector2 Span)[] dashes;

    /// <summary>How much ink the dashes take, which every comparison asks after.</summary>
    private readonly float ink;

    public DashCloud(IReadOnlyList<IReadOnlyList<Vector2>> strokes)
    {
        var dashLength = strokes.Sum(Polyline.Length) / DashCount;
        var reach = (int)MathF.Ceiling(2 * Smoothing * Polyline.Box(strokes).Extent / dashLength);
        var cut = strokes.SelectMany(stroke => Cut(stroke, dashLength, reach)).ToList();
        var centre = cut.Aggregate(Vector2.Zero, (sum, dash) => sum + dash.Middle) / cut.Count;
        var radius =
            MathF.Sqrt(cut.Sum(dash => Vector2.DistanceSquared(dash.Middle, centre)) / cut.Count + float.Epsilon);
        dashes = [.. cut.Select(dash => ((dash.Middle - centre) / radius, dash.Span / radius))];
        ink = dashes.Sum(dash => dash.Span.Length());
    }

    /// <summary>
    /// How far this drawing strays from the warped shape, or how much of it it leaves out, whichever is worse.
    /// </summary>
    // Fitting a drawing calls this thousands of times at once, so it is not left to warm up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float DistanceTo(DashCloud shape, Matrix3x2 warp)
    {
        Span<float> strays = stackalloc float[dashes.Length];
        Span<float> gaps = stackalloc float[shape.dashes.Length];
        strays.Fill(float.MaxValue);
        gaps.Fill(float.MaxValue);
        var inkNeeded = 0f;
        for (var j = 0; j < gaps.Length; j++)
        {
            var middle = Vector2.Transform(shape.dashes[j].Middle, warp);
            var span = Vector2.TransformNormal(shape.dashes[j].Span, warp);
            inkNeeded += span.Length();
            for (var i = 0; i < strays.Length; i++)
            {
                var squared = SquaredDistance(dashes[i], (middle, span));
                if (squared < strays[i]) strays[i] = squared;
                if (squared < gaps[j]) gaps[j] = squared;
            }
        }
        var inkWasted = Math.Max(0, ink / inkNeeded - InkAllowance);
        return Math.Max(Typical(strays), Typical(gaps)) + inkWasted;
    }

    /// <param name="reach">In half dashes.</param>
    private static IEnumerable<(Vector2 Middle, Vector2 Span)> Cut(IReadOnlyList<Vector2> stroke,
        float dashLength, int reach)
    {
        var steps = Math.Max(1, (int)MathF.Round(Polyline.Length(stroke) / dashLength));
        var points = Polyline.Divide(stroke, 2 * steps);
        return Enumerable.Range(0, steps).Select(step =>
        {
            var middle = 2 * step + 1;
            var (from, to) = (Math.Max(middle - reach, 0), Math.Min(middle + reach, 2 * steps));
            return (points[middle], (points[to] - points[from]) * 2 / (to - from));
        });
    }

    private static float SquaredDistance((Vector2 Middle, Vector2 Span) a, (Vector2 Middle, Vector2 Span) b)
    {
        var along = Vector2.Dot(a.Span, b.Span);
        var sineSquared = 1 - along * along / (a.Span.LengthSquared() * b.Span.LengthSquared() + float.Epsilon);
        return Vector2.DistanceSquared(a.Middle, b.Middle) + CrossingDistance * CrossingDistance * sineSquared;
    }

    /// <summary>A mean of fourth powers, so that one missing side counts for more than a wobble all round.</summary>
    private static float Typical(ReadOnlySpan<float> squaredDistances)
    {
        var sum = 0f;
        foreach (var squared in squaredDistances) sum += squared * squared;
        return MathF.Pow(sum / squaredDistances.Length, 0.25f);
    }
}
