using System.Numerics;
using Quandor.Engine;

namespace Quandor.Tests.Engine.Gestures;

/// <summary>
/// Draws as someone in a hurry does with a mouse: askew, out of proportion, wobbling, cutting corners and missing ends.
/// </summary>
internal sealed class SloppyHand(int seed)
{
    private const int Steps = 120;

    private readonly Random random = new(seed);

    public Vector2[][] Draw(GestureShape shape)
    {
        var stretch = MathF.Exp(Within(0.17f));
        var placing = Matrix3x2.CreateScale(stretch, 1 / stretch) * Matrix3x2.CreateSkew(Within(0.1f), 0)
            * Matrix3x2.CreateRotation(Within(0.2f)) * Matrix3x2.CreateScale(Between(120, 800))
            * Matrix3x2.CreateTranslation(540 + Within(100), 960 + Within(400));
        return [.. shape.Strokes.OrderBy(_ => random.Next()).Select(stroke => Follow(Route(stroke), placing))];
    }

    /// <summary>Darts about a patch of the screen.</summary>
    public Vector2[][] Scribble()
    {
        var turns = Enumerable.Range(0, random.Next(8, 30)).Select(_ => new Vector2(Within(0.5f), Within(0.5f)));
        return [Follow(Polyline.Divide([.. turns], 3 * Steps), Matrix3x2.CreateScale(Between(150, 700)))];
    }

    /// <summary>A loop starts anywhere and ends short or long; an open line loses a little at each end.</summary>
    private IEnumerable<Vector2> Route(IReadOnlyList<Vector2> stroke)
    {
        var points = Polyline.Divide(stroke, Steps);
        if (random.Next(2) == 0) Array.Reverse(points);
        if (Vector2.Distance(points[0], points[^1]) > 0.01f) return points[random.Next(6)..^random.Next(6)];
        var start = random.Next(Steps);
        return Enumerable.Range(start, (int)(Steps * Between(0.93f, 1.15f))).Select(i => points[i % Steps]);
    }

    private Vector2[] Follow(IEnumerable<Vector2> route, Matrix3x2 placing)
    {
        var (driftX, driftY) = (Wobble(), Wobble());
        var keenness = Between(0.35f, 0.9f);
        var drawn = new List<Vector2>();
        Vector2? hand = null;
        foreach (var (index, point) in route.Index())
        {
            var aim = point + new Vector2(driftX(index), driftY(index));
            hand = Vector2.Lerp(hand ?? aim, aim, keenness);
            var tremble = new Vector2(Within(1.5f), Within(1.5f));

            // The window shows the screen at half size, so the pointer moves in twos.
            if (random.Next(3) > 0)
            {
                drawn.Add(Vector2.Round((Vector2.Transform(hand.Value, placing) + tremble) / 2) * 2);
            }
        }
        return [.. drawn];
    }

    private Func<int, float> Wobble()
    {
        var waves = new[] { (Size: 0.06f, Turns: 1f), (Size: 0.03f, Turns: 2.5f), (Size: 0.012f, Turns: 6f) }
            .Select(wave => (Size: Within(wave.Size), Turns: wave.Turns * Between(0.7f, 1.3f), Phase: Within(MathF.PI)))
            .ToList();
        return step => waves.Sum(wave => wave.Size * MathF.Sin(wave.Phase + MathF.Tau * wave.Turns * step / Steps));
    }

    private float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    private float Within(float limit) => Between(-limit, limit);
}
