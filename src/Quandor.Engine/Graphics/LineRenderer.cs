using SkiaSharp;

namespace Quandor.Engine;

/// <summary>A line through points in the object's own coordinates, or the polygon that they enclose.</summary>
public sealed class LineRenderer : Graphic
{
    public LineRenderer() => Raycast = false;

    public List<Vector2> Points { get; set; } = [];

    /// <summary>Objects whose places stand in for the points, so that a rope follows its ends.</summary>
    public List<SceneObject> Through { get; set; } = [];

    public float Width { get; set; } = 12;
    public bool Filled { get; set; }

    /// <summary>The distance from dot to dot; 0 draws an unbroken line.</summary>
    public float Dotted { get; set; }

    /// <summary>The width of a dark edge round the line, which lets it be seen on anything.</summary>
    public float Outline { get; set; }

    internal override Rect? Reach
    {
        get
        {
            var points = Drawn();
            if (points.Count == 0) return default(Rect);
            var (min, max) = (points[0], points[0]);
            foreach (var point in points) (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            var edge = new Vector2(Width / 2 + Outline);
            return new Rect(min - edge, max + edge);
        }
    }

    internal override void Describe(ref Fingerprint look)
    {
        base.Describe(ref look);
        foreach (var point in Drawn()) look.Add(point);
        look.Add(Width);
        look.Add(Filled);
        look.Add(Dotted);
        look.Add(Outline);
    }

    internal override void Draw(Brush brush)
    {
        var points = Drawn();
        if (points.Count < 2) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        for (var i = 1; i < points.Count; i++) builder.LineTo(points[i].X, points[i].Y);
        using var path = builder.Detach();
        if (Filled) brush.Canvas.DrawPath(path, brush.Fill(Colour));
        if (Width <= 0) return;

        using var dots = Dotted > 0 ? SKPathEffect.CreateDash([0.1f, Dotted], 0) : null;
        if (Outline > 0) Stroke(Colour.Parse("ink"), Width + 2 * Outline);
        Stroke(Colour, Width);

        void Stroke(Colour colour, float width)
        {
            var paint = brush.Stroke(colour, width);
            paint.PathEffect = dots;
            brush.Canvas.DrawPath(path, paint);
            paint.PathEffect = null;
        }
    }

    private List<Vector2> Drawn() =>
        Through.Count > 0 ? Through.ConvertAll(o => Object.ScreenToLocal(o.ScreenPosition)) : Points;
}
