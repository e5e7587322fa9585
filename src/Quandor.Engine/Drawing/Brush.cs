using System.Numerics;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>What a graphic draws with. The canvas is in the object's own coordinates, y up.</summary>
internal sealed class Brush : IDisposable
{
    private const int LargestRaster = 4096;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();

    public RasterCache Rasters { get; } = new();
    public SKCanvas Canvas { get; set; } = null!;
    public Stacked Entry { get; set; }
    public Vector2 PixelsPerUnit { get; set; }

    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public SKPaint Fill(Colour colour) => Paint(colour, SKPaintStyle.Fill, 0);

    public SKPaint Stroke(Colour colour, float width) => Paint(colour, SKPaintStyle.Stroke, width);

    /// <summary>The picture's pixels for showing it at that size here.</summary>
    public SKImage Raster(Picture picture, Vector2 size)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * PixelsPerUnit * Entry.Detail), Vector2.One, new Vector2(LargestRaster));
        return Rasters.Get(picture, (int)pixels.X, (int)pixels.Y);
    }

    public void DrawImage(SKImage image, Rect rect, Colour tint, bool monochrome = false)
    {
        using var filter = monochrome ? Shades(tint)
            : tint.WithAlpha(1) == Colour.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);
        imagePaint.ColorFilter = filter;
        imagePaint.Color = Colour.White.WithAlpha(tint.A * Entry.Alpha).ToSkia();

        Canvas.Save();
        Canvas.Translate(rect.Min.X, rect.Max.Y);
        Canvas.Scale(rect.Size.X / image.Width, -rect.Size.Y / image.Height);
        var matrix = Canvas.TotalMatrix;

        // Copying pixels straight across is sharper and several times faster than resampling them.
        var oneToOne = matrix is { SkewX: 0, SkewY: 0 } && Math.Abs(matrix.ScaleX - 1) * image.Width < 0.75f && Math.Abs(matrix.ScaleY - 1) * image.Height < 0.75f;
        var copies = oneToOne && (!Entry.Moving || rect.Size.X >= Screen.Width);
        if (copies) Canvas.SetMatrix(SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY)));
        Canvas.DrawImage(image, 0, 0, copies ? Exact : Smooth, imagePaint);
        Canvas.Restore();
    }

    public void Dispose()
    {
        paint.Dispose();
        imagePaint.Dispose();
        Rasters.Dispose();
    }

    /// <summary>Black becomes half the tint, and white all of it.</summary>
    private static SKColorFilter Shades(Colour tint)
    {
        static float[] Row(float channel) => [0.15f * channel, 0.3f * channel, 0.05f * channel, 0, 0.5f * channel];
        return SKColorFilter.CreateColorMatrix([.. Row(tint.R), .. Row(tint.G), .. Row(tint.B), 0, 0, 0, 1, 0]);
    }

    private SKPaint Paint(Colour colour, SKPaintStyle style, float width)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) = (colour.WithAlpha(colour.A * Entry.Alpha).ToSkia(), style, width);
        return paint;
    }
}
