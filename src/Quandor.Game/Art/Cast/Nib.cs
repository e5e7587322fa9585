using System.Numerics;
using Quandor.Engine;

namespace Quandor.Game.Art;

/// <summary>The few SVG shapes the cast is drawn with. A colour is a palette name or a hex code.</summary>
internal static class Nib
{
    public static string Fill(string path, string colour, double opacity = 1) =>
        path == "" ? "" : $"<path d='{path}'{Paint(colour, opacity)}/>";

    public static string Line(string path, string colour, double width) => Stroke(path, "none", colour, width, "round");

    /// <summary>A line with square ends, for hems and cuffs.</summary>
    public static string Band(string path, string colour, double width) => Stroke(path, "none", colour, width, "butt");

    /// <summary>A filled shape whose corners are rounded off.</summary>
    public static string Soft(string path, string colour, double rounding = 10) =>
        Edged(path, colour, colour, rounding);

    public static string Edged(string path, string colour, string edge, double width = 5) =>
        Stroke(path, Hex(colour), edge, width, "round");

    public static string Oval(double x, double y, double rx, double ry, string colour, double opacity = 1) =>
        $"<ellipse cx='{x:0.#}' cy='{y:0.#}' rx='{rx:0.#}' ry='{ry:0.#}'{Paint(colour, opacity)}/>";

    public static string Dot(double x, double y, double radius, string colour, double opacity = 1) =>
        Oval(x, y, radius, radius, colour, opacity);

    public static string Box(double x, double y, double width, double height, string colour, double radius = 0) =>
        $"<rect x='{x:0.#}' y='{y:0.#}' width='{width:0.#}' height='{height:0.#}' rx='{radius:0.#}'" +
        $"{Paint(colour, 1)}/>";

    public static string Star(double x, double y, double radius, string colour) =>
        At(x, y, Soft("M0 -10L3 -4L9.5 -3L5 2L6 8L0 5L-6 8L-5 2L-9.5 -3L-3 -4Z", colour, 2), radius / 10);

    public static string Heart(double x, double y, double radius, string colour) =>
        At(x, y, Fill("M0 10C-17 -1 -8 -15 0 -5C8 -15 17 -1 0 10", colour), radius / 10);

    /// <summary>Path data for an ellipse, to outline it or join it to other shapes.</summary>
    public static string Ring(double x, double y, double rx, double ry) =>
        $"M{x - rx:0.#} {y:0.#}a{rx:0.#} {ry:0.#} 0 1 1 {2 * rx:0.#} 0a{rx:0.#} {ry:0.#} 0 1 1 {-2 * rx:0.#} 0Z";

    /// <summary>Path data for straight lines from point to point.</summary>
    public static string Through(params IEnumerable<Vector2> points) =>
        "M" + string.Join("L", points.Select(p => $"{p.X:0.#} {p.Y:0.#}"));

    public static string At(double x, double y, string shapes, double scale = 1, double degrees = 0) =>
        Placed(Matrix3x2.CreateScale((float)scale) * Turn((float)degrees)
            * Matrix3x2.CreateTranslation((float)x, (float)y), shapes);

    public static string Placed(Matrix3x2 m, string shapes) =>
        shapes == "" || m.IsIdentity
            ? shapes
            : $"<g transform='matrix({m.M11:0.###} {m.M12:0.###} {m.M21:0.###} {m.M22:0.###} " +
                $"{m.M31:0.#} {m.M32:0.#})'>{shapes}</g>";

    public static string Mirrored(string shapes) => Placed(Matrix3x2.CreateScale(-1, 1), shapes);

    public static string Both(string shapes) => shapes + Mirrored(shapes);

    /// <summary>An id must always stand for the same path, so that several figures can share a document.</summary>
    public static string Clipped(string id, string path, string shapes) =>
        shapes == "" ? "" : $"<clipPath id='{id}'><path d='{path}'/></clipPath><g clip-path='url(#{id})'>{shapes}</g>";

    public static string Each<T>(IEnumerable<T> items, Func<T, string> draw) => string.Concat(items.Select(draw));

    /// <summary>Clockwise, as y points down.</summary>
    public static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    /// <summary>Cloth in shadow: darker and a little cooler, so that white turns lilac rather than grey.</summary>
    public static string Shadow(string colour, float depth = 1) =>
        Dimmed(colour, new Vector3(.11f, .115f, .06f) * depth);

    /// <summary>Skin in shadow: darker and a little warmer.</summary>
    public static string Flush(string colour, float depth = 1) => Dimmed(colour, new Vector3(.06f, .12f, .14f) * depth);

    public static string Mix(string from, string to, float amount) =>
        Colour.Lerp(Colour.Parse(from), Colour.Parse(to), amount).ToString();

    private static string Dimmed(string colour, Vector3 loss)
    {
        var c = Colour.Parse(colour);
        return new Colour(c.R * (1 - loss.X), c.G * (1 - loss.Y), c.B * (1 - loss.Z)).ToString();
    }

    private static string Stroke(string path, string fill, string colour, double width, string cap) =>
        $"<path d='{path}' fill='{fill}' stroke='{Hex(colour)}' stroke-width='{width:0.#}' stroke-linecap='{cap}'" +
        " stroke-linejoin='round'/>";

    private static string Paint(string colour, double opacity) =>
        $" fill='{Hex(colour)}'" + (opacity < 1 ? $" opacity='{opacity:0.##}'" : "");

    private static string Hex(string colour) => Colour.Parse(colour).ToString();
}
