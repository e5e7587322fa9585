/*
 * Packs placed glyphs into text blobs once, grouped by colour and then by face, so that Draw only
 * has to paint them at the canvas origin. Draw lays the outlines of all blobs down before any
 * fill, so no outline covers a neighbouring letter. The batch owns its blobs until Dispose.
 */
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>Glyphs packed for drawing again and again: one blob for each colour.</summary>
internal sealed class GlyphBatch(IEnumerable<PlacedGlyph> glyphs, float size) : IDisposable
{
    /// <summary>
    /// One paint per thread, made on first use. Draw must leave its style at Fill for the next
    /// batch.
    /// </summary>
    [ThreadStatic] private static SKPaint? sharedPaint;

    /// <summary>
    /// A null tag marks glyphs that take the colour given to Draw.
    /// </summary>
    private readonly (Colour? Tag, SKTextBlob Blob)[] blobs =
        [.. glyphs.GroupBy(glyph => glyph.Colour).Select(group => (group.Key, Pack(group, size)))];

    public void Draw(SKCanvas canvas, Colour colour, float alpha, Colour outline, float outlineWidth)
    {
        var paint = sharedPaint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var opacity = alpha * colour.A;
        var outlined = outlineWidth > 0 && outline.A > 0;

        // Faded one by one, the outline would show through the letters.
        var fadesAsOne = outlined && opacity < 1;
        if (fadesAsOne)
        {
            paint.Color = Colour.White.WithAlpha(opacity).ToSkia();
            canvas.SaveLayer(Bounds(outlineWidth), paint);
            // The layer now carries the fading, so the letters must not fade again.
            opacity = 1;
        }
        if (outlined)
        {
            paint.Style = SKPaintStyle.Stroke;
            // A stroke is centred on the contour, so half of it lies under the fill.
            paint.StrokeWidth = 2 * outlineWidth;
            paint.Color = outline.ToSkia();
            foreach (var (_, blob) in blobs) canvas.DrawText(blob, 0, 0, paint);
            paint.Style = SKPaintStyle.Fill;
        }
        foreach (var (tag, blob) in blobs)
        {
            // An untagged glyph's own alpha is already in opacity, hence the factor 1.
            paint.Color = (tag ?? colour).WithAlpha((tag?.A ?? 1) * opacity).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
        }
        if (fadesAsOne) canvas.Restore();
    }

    public void Dispose()
    {
        foreach (var (_, blob) in blobs) blob.Dispose();
    }

    private SKRect Bounds(float margin)
    {
        var bounds = SKRect.Empty;
        foreach (var (_, blob) in blobs) bounds.Union(blob.Bounds);
        return SKRect.Inflate(bounds, margin, margin);
    }

    private static SKTextBlob Pack(IEnumerable<PlacedGlyph> glyphs, float size)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in glyphs.GroupBy(glyph => glyph.Face))
        {
            using var font = run.Key.AtSize(size);
            builder.AddPositionedRun([.. run.Select(glyph => glyph.Id)], font,
                [.. run.Select(glyph => glyph.Position)]);
        }
        // Build gives null only without runs, and a group always holds a glyph.
        return builder.Build()!;
    }
}
