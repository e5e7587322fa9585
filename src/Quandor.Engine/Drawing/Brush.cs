/*
 * Graphics take paints from Fill and Stroke, and show pictures with Raster and DrawImage, which
 * picks between a straight copy, Resampler and Skia's own sampling. Canvas, Pixels, Entry and
 * PixelsPerUnit have to be set first, since the entry's alpha is multiplied into the colours and
 * its detail helps to size the rasters. One paint object serves both Fill and Stroke, so a paint
 * has to be used before the next is asked for.
 */
using System.Numerics;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>What a graphic draws with. The canvas is in the object's own coordinates, y up.</summary>
internal sealed class Brush : IDisposable
{
    private const int LargestRaster = 4096;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint paint =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPaint imagePaint = new();

    public RasterCache Rasters { get; } = new();
    public SKCanvas Canvas { get; set; } = null!;

    /// <summary>The memory behind <see cref="Canvas"/>.</summary>
    public SKPixmap Pixels { get; set; } = null!;

    public Stacked Entry { get; set; }
    public Vector2 PixelsPerUnit { get; set; }

    /// <summary>
    /// Numerics multiplies row vectors and Skia column vectors, so the matrix is transposed.
    /// </summary>
    public static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public SKPaint Fill(Colour colour) => Paint(colour, SKPaintStyle.Fill, 0);

    public SKPaint Stroke(Colour colour, float width) => Paint(colour, SKPaintStyle.Stroke, width);

    /// <summary>The picture's pixels for showing it at that size here.</summary>
    public Raster Raster(Picture picture, Vector2 size)
    {
        var pixels =
            Vector2.Clamp(Vector2.Round(size * PixelsPerUnit * Entry.Detail), Vector2.One, new Vector2(LargestRaster));
        return Rasters.Get(picture, (int)pixels.X, (int)pixels.Y);
    }

    public void DrawImage(Raster raster, Rect rect, Colour tint, bool monochrome = false)
    {
        var (width, height) = (raster.Image.Width, raster.Image.Height);
        // The negative scale turns the image's downward rows to y up: in a rect from 0 to 100, the
        // top edge lands at 100 and the bottom at 0.
        var matrix = Canvas.TotalMatrix.PreConcat(
            SKMatrix.CreateScaleTranslation(rect.Size.X / width, -rect.Size.Y / height, rect.Min.X, rect.Max.Y));

        // Copying pixels straight across is sharper and several times faster than resampling them.
        var oneToOne = matrix is { SkewX: 0, SkewY: 0 } && Math.Abs(matrix.ScaleX - 1) * width < 0.75f
            && Math.Abs(matrix.ScaleY - 1) * height < 0.75f;
        // Snapping to whole pixels would make a moving picture jerk, so while it moves only one at
        // least as wide as the screen is copied.
        var copies = oneToOne && (!Entry.Moving || rect.Size.X >= Screen.Width);
        if (copies) matrix = SKMatrix.CreateTranslation(MathF.Round(matrix.TransX), MathF.Round(matrix.TransY));

        var (hue, alpha) = (tint.WithAlpha(1), tint.A * Entry.Alpha);
        var isTinted = hue != Colour.White;
        // Resampler is given only the clip's bounds, so a clip that is not a rectangle is left to
        // Skia.
        if ((isTinted || !copies) && !monochrome && Canvas.IsClipRect && Resampler.CanDraw(raster))
        {
            Resampler.Draw(raster, matrix, hue.WithAlpha(alpha).ToSkia(), Pixels, Canvas.DeviceClipBounds);
            return;
        }

        using var filter = monochrome ? Shades(tint)
            : isTinted ? SKColorFilter.CreateBlendMode(hue.ToSkia(), SKBlendMode.Modulate) : null;
        (imagePaint.ColorFilter, imagePaint.Color) = (filter, Colour.White.WithAlpha(alpha).ToSkia());
        Canvas.Save();
        // The matrix already includes the canvas's own, so it replaces that one; concatenating
        // would apply it twice.
        Canvas.SetMatrix(matrix);
        Canvas.DrawImage(raster.Image, 0, 0, copies ? Exact : Smooth, imagePaint);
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
        // The three weights sum to 0.5 and the offset adds 0.5, so mid grey comes to 0.75 of the
        // channel.
        static float[] Row(float channel) => [0.15f * channel, 0.3f * channel, 0.05f * channel, 0, 0.5f * channel];
        return SKColorFilter.CreateColorMatrix([.. Row(tint.R), .. Row(tint.G), .. Row(tint.B), 0, 0, 0, 1, 0]);
    }

    private SKPaint Paint(Colour colour, SKPaintStyle style, float width)
    {
        (paint.Color, paint.Style, paint.StrokeWidth) =
            (colour.WithAlpha(colour.A * Entry.Alpha).ToSkia(), style, width);
        return paint;
    }
}
