using System.Numerics;

namespace Quandor.Engine;

/// <summary>
/// Compares what the player drew, in screen units, with shapes. Size, place, starting point, direction and the number
/// of strokes do not matter, and a moderate tilt or stretch matters little.
/// </summary>
public static class GestureRecogniser
{
    /// <summary>The lowest score that counts as having drawn a shape.</summary>
    public const float PassMark = 0.5f;

    private const float DotSize = 40;
    private const float SlipLength = 10;

    /// <summary>
    /// Distances are in mean radii of the drawing. Up to the first
    /// a drawing passes for certain, beyond the second never.
    /// </summary>
    private const float CertainDistance = 0.19f, PassingDistance = 0.33f;

    /// <summary>
    /// In between it fails if some other shape is nearer by this factor: a good circle is not a poor square.
    /// </summary>
    private const float RivalLead = 1.3f;

    /// <summary>
    /// The ways in which a shape may be bent to meet a drawing: how far, and what going that far adds to the distance.
    /// </summary>
    private static readonly (Func<float, Matrix3x2> By, float Limit, float Cost)[] Warps =
    [
        (amount => Matrix3x2.CreateScale(MathF.Exp(amount), MathF.Exp(-amount)), 0.35f, 0.10f),
        (amount => Matrix3x2.CreateSkew(amount, 0), 0.3f, 0.08f),
        (amount => Matrix3x2.CreateRotation(amount), 0.4f, 0.16f),
        (amount => Matrix3x2.CreateScale(MathF.Exp(amount)), 0.25f, 0),
        (amount => Matrix3x2.CreateTranslation(amount, 0), 0.4f, 0),
        (amount => Matrix3x2.CreateTranslation(0, amount), 0.4f, 0),
    ];

    /// <summary>From 0, for a dot or plainly something else, to 1 for a perfect copy.</summary>
    public static float Score(IReadOnlyList<IReadOnlyList<Vector2>> strokes, GestureShape shape)
    {
        var meant = strokes.Where(stroke => Polyline.Length(stroke) > SlipLength).ToList();
        if (Polyline.Box(meant).Extent < DotSize) return 0;

        var drawing = new DashCloud(meant);
        var distance = LeastDistance(drawing, shape.Dashes);
        // Fitting every rival takes tens of milliseconds, a few frames' worth, so they are fitted side by side.
        var isSomethingElse = distance is > CertainDistance and <= PassingDistance
            && GestureShape.BuiltIn.AsParallel()
                .Any(rival => LeastDistance(drawing, rival.Dashes) * RivalLead < distance);
        return isSomethingElse ? 0 : MathF.Pow(PassMark, MathF.Pow(distance / PassingDistance, 2));
    }

    /// <summary>The candidate that the strokes are most like, or null when they pass for none.</summary>
    public static GestureShape? Recognise(IReadOnlyList<IReadOnlyList<Vector2>> strokes,
        IEnumerable<GestureShape> candidates) =>
        candidates.Select(shape => (Shape: shape, Score: Score(strokes, shape)))
            .Where(match => match.Score >= PassMark)
            .OrderByDescending(match => match.Score)
            .FirstOrDefault().Shape;

    /// <summary>Nudges one warp at a time for as long as that helps, in ever smaller steps.</summary>
    private static float LeastDistance(DashCloud drawing, DashCloud shape)
    {
        var amounts = new float[Warps.Length];
        var least = Distance(drawing, shape, amounts);
        for (var step = 0.5f; step > 0.1f;)
        {
            var before = least;
            for (var i = 0; i < amounts.Length; i++)
            {
                if (!TryNudge(i, step)) TryNudge(i, -step);
            }
            if (before - least < 0.002f) step /= 2;
        }
        return least;

        bool TryNudge(int warp, float step)
        {
            float[] nudged = [.. amounts];
            nudged[warp] = Math.Clamp(nudged[warp] + step, -1, 1);
            var distance = Distance(drawing, shape, nudged);
            if (distance >= least) return false;
            (amounts, least) = (nudged, distance);
            return true;
        }
    }

    /// <param name="amounts">How much of each warp's limit is used, from -1 to 1.</param>
    private static float Distance(DashCloud drawing, DashCloud shape, float[] amounts)
    {
        var (matrix, cost) = (Matrix3x2.Identity, 0f);
        for (var i = 0; i < Warps.Length; i++)
        {
            var (warp, amount) = (Warps[i], amounts[i]);
            matrix *= warp.By(amount * warp.Limit);
            cost += warp.Cost * amount * amount;
        }
        return drawing.DistanceTo(shape, matrix) + cost;
    }
}
