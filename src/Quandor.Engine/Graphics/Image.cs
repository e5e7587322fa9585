using SkiaSharp;

namespace Quandor.Engine;

public enum FillFrom { Left, Right, Bottom, Top, Clockwise }

/// <summary>
/// A picture tinted by <see cref="Graphic.Colour"/>; without a picture, a plain rectangle of that colour.
/// </summary>
public class Image : Graphic
{
    public Picture? Art { get; set; }

    /// <summary>Mirrors the picture about the object's origin, leaving children and motions as they are.</summary>
    public bool Flip { get; set; }

    /// <summary>Draws it in pale shades of its tint, as if carved from stone.</summary>
    public bool Monochrome { get; set; }

    /// <summary>How much of it is drawn, from 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public FillFrom FillFrom { get; set; }

    /// <summary>Where the picture goes, when that is not the object's rectangle.</summary>
    public Rect? Frame { get; set; }

    internal override Rect? Reach => Flip ? Area.Transformed(System.Numerics.Matrix3x2.CreateScale(-1, 1)) : Area;

    private Rect Area => Frame ?? Object.Rect;

    internal override void Describe(ref Fingerprint look)
    {
        base.Describe(ref look);
        look.AddIdentity(Art);
        look.Add(Flip);
        look.Add(Monochrome);
        look.Add(Fill);
        look.Add((int)FillFrom);
        look.Add(Frame);
    }

    public void SetNativeSize() => Object.Size = Art?.Size ?? Object.Size;

    internal override void Draw(Brush brush)
    {
        if (Fill <= 0 || Area.IsEmpty) return;
        if (Fill < 1) ClipToFill(brush.Canvas);
        if (Flip) brush.Canvas.Scale(-1, 1);
        if (Art is null) brush.Canvas.DrawRect(Brush.ToSkia(Area), brush.Fill(Colour));
        else brush.DrawImage(Pixels(brush, Art), Area, Colour, Monochrome);
    }

    private protected virtual Raster Pixels(Brush brush, Picture art) => brush.Raster(art, Area.Size);

    private void ClipToFill(SKCanvas canvas)
    {
        if (FillFrom == FillFrom.Clockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(Area.Centre.X, Area.Centre.Y);
            wedge.ArcTo(Brush.ToSkia(Rect.Around(Area.Centre, Area.Size * 2)), 90, -360 * Fill, forceMoveTo: false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        var (from, to) = FillFrom switch
        {
            FillFrom.Left => (Vector2.Zero, new Vector2(Fill, 1)),
            FillFrom.Right => (new Vector2(1 - Fill, 0), Vector2.One),
            FillFrom.Bottom => (Vector2.Zero, new Vector2(1, Fill)),
            _ => (new Vector2(0, 1 - Fill), Vector2.One),
        };
        canvas.ClipRect(Brush.ToSkia(new Rect(Area.At(from), Area.At(to))));
    }
}
