/*
 * Turns corner lists and sampled curves into normalised figures that drawings are scored against.
 * The constructor rejects strokes without length, centres and scales the rest, then cuts them into
 * the dash cloud that GestureRecogniser compares. The built-in table is filled by the same
 * constructor when the type initialises, and name lookup reads that table alone.
 */
namespace Quandor.Engine;

/// <summary>A figure that the player can be asked to draw.</summary>
public sealed class GestureShape
{
    /// <summary>
    /// GestureRecogniser also fits these as rivals to a middling match, so adding or altering one
    /// can change the scores of other shapes.
    /// </summary>
    internal static readonly GestureShape[] BuiltIn =
    [
        new("line-horizontal", [Through((0, 0), (1, 0))]),
        new("line-vertical", [Through((0, 1), (0, 0))]),
        new("slash", [Through((0, 0), (1, 1))]),
        new("backslash", [Through((0, 1), (1, 0))]),
        new("circle", [Curve(90, 450, OnCircle)]),
        new("square", [Through((0, 1), (1, 1), (1, 0), (0, 0), (0, 1))]),
        new("triangle", [Through((4, 7), (8, 0), (0, 0), (4, 7))]),
        new("heart", [Curve(0, 360, OnHeart)]),
        new("star", [Curve(234, 234 - 720, OnCircle, steps: 5)]),
        new("zigzag", [Through((0, 0), (1, 3), (2, 0), (3, 3), (4, 0), (5, 3), (6, 0))]),
        new("lightning", [Through((5, 10), (0, 5), (6, 5), (1, 0))]),
        new("wave", [Curve(0, 720, angle => new Vector2(angle, 2.2f * MathF.Sin(angle)))]),
        new("arc", [Curve(175, 5, OnCircle)]),
        new("smile", [Curve(195, 345, OnCircle)]),
        new("vee", [Through((0, 2), (1, 0), (2, 2))]),
        new("caret", [Through((0, 0), (1, 2), (2, 0))]),
        new("tick", [Through((0, 3), (3, 0), (10, 9))]),
        new("cross", [Through((0, 1), (1, 0)), Through((1, 1), (0, 0))]),
        new("plus", [Through((1, 2), (1, 0)), Through((0, 1), (2, 1))]),
        new("spiral", [Curve(90, 900, angle => angle * OnCircle(angle), steps: 96)]),
        new("ell", [Through((0, 3), (0, 0), (2, 0))]),
        new("u", [[new(-1, 1.5f), .. Curve(180, 360, OnCircle), new(1, 1.5f)]]),
    ];

    /// <summary>Takes points in any units, with y up, and keeps their proportions.</summary>
    public GestureShape(string name, IReadOnlyList<IReadOnlyList<Vector2>> strokes)
    {
        // A stroke with length also guarantees an extent above 0, which the division below relies
        // on.
        if (strokes.Count == 0 || strokes.Any(stroke => Polyline.Length(stroke) == 0))
            throw new ArgumentException($"Every stroke of the shape '{name}' needs two different points");
        var (centre, extent) = Polyline.Box(strokes);
        Name = name;
        // The triangle's box is 8 by 7 about (4, 3.5), so its top (4, 7) becomes (0, 0.4375).
        Strokes = [.. strokes.Select(stroke => stroke.Select(point => (point - centre) / extent).ToArray())];
        Dashes = new DashCloud(Strokes);
    }

    /// <summary>
    /// Static initialisers run in textual order, so this has to stay below BuiltIn.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = [.. BuiltIn.Select(shape => shape.Name)];

    public string Name { get; }

    /// <summary>Polylines centred on the origin, with y up; the longer side of their box is 1.</summary>
    public IReadOnlyList<IReadOnlyList<Vector2>> Strokes { get; }

    internal DashCloud Dashes { get; }

    /// <summary>
    /// The match is exact and case-sensitive, and gives null for an unknown name.
    /// </summary>
    public static GestureShape? Find(string name) => Array.Find(BuiltIn, shape => shape.Name == name);

    public override string ToString() => Name;

    private static Vector2[] Through(params (float X, float Y)[] corners) =>
        [.. corners.Select(corner => new Vector2(corner.X, corner.Y))];

    /// <summary>
    /// Both ends are sampled, giving steps + 1 points, and pointAt receives radians. The star's 5
    /// steps turn -144 degrees each, from 234 through 90 and -54 to -486, which closes it.
    /// </summary>
    private static Vector2[] Curve(float fromDegrees, float toDegrees, Func<float, Vector2> pointAt, int steps = 48) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => float.Lerp(fromDegrees, toDegrees, (float)i / steps))
            .Select(float.DegreesToRadians).Select(pointAt)];

    private static Vector2 OnCircle(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// Angle 0 gives the notch at (0, 5), and 180 degrees the tip at (0, -17).
    /// </summary>
    private static Vector2 OnHeart(float angle) => new(
        16 * MathF.Pow(MathF.Sin(angle), 3),
        13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle));
}
