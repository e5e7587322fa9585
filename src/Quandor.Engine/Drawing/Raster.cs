/*
 * Pairs an image with the bounds of its non-zero pixels, found in one pass over the rows.
 */
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>A picture's pixels at one size.</summary>
/// <param name="Ink">Everything outside this is transparent, and need not be visited.</param>
internal readonly record struct Raster(SKImage Image, SKRectI Ink)
{
    public static Raster Of(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        var pixels = pixmap.GetPixelSpan<uint>();
        var (width, height) = (pixmap.Width, pixmap.Height);
        // Starts inside out, so an image without ink ends as Empty; ink in columns 3 to 6 gives
        // left 3 and right 7.
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            // Rows must be packed without padding, as each is taken to start at y * width.
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0) continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }

        return new Raster(image, left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty);
    }
}
