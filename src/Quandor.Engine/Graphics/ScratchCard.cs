/*
 * Keeps each rub twice over: as a stroke, for the picture, and as marks on a coarse grid, for
 * Progress. Rub only records; Pixels later has Rubbed erase the strokes not yet applied from a
 * private surface and cache a snapshot. The whole stroke list is kept because an image of another
 * size starts afresh and replays it.
 */
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>
/// An image that can be rubbed away. Strokes are erased from its
/// pixels once, so drawing costs the same however long the rubbing.
/// </summary>
public sealed class ScratchCard : Image
{
    private const int Cells = 24;

    private readonly List<(Vector2 From, Vector2 To, float Radius)> strokes = [];
    private readonly bool[] cleared = new bool[Cells * Cells];
    private SKSurface? surface;
    private SKImage? pixels;
    private int strokesErased;

    /// <summary>The share of its rectangle that has been rubbed away.</summary>
    public float Progress => cleared.Count(cell => cell) / (float)cleared.Length;

    /// <summary>Erases a band between two screen points, so that a fast stroke leaves no gaps.</summary>
    public void Rub(Vector2 from, Vector2 to, float radius)
    {
        var start = Object.ScreenToLocal(from);
        // The radius is measured as a screen offset turned local, so it follows the object's
        // scale: at double size, 40 on screen becomes 20.
        var stroke = (From: start, To: Object.ScreenToLocal(to),
            Radius: Vector2.Distance(start, Object.ScreenToLocal(from + new Vector2(radius, 0))));
        // A pointer held still would otherwise add a stroke, and so change the fingerprint, on
        // each call.
        if (strokes.Count > 0 && strokes[^1] == stroke) return;
        strokes.Add(stroke);
        for (var i = 0; i < cleared.Length; i++)
        {
            // Cell 25 is column 1, row 1, with its centre at 1.5 / 24 = 0.0625 of the way along
            // both sides.
            var centre = Object.Rect.At(new Vector2(i % Cells + 0.5f, i / Cells + 0.5f) / Cells);
            cleared[i] |= centre.DistanceToSegment(stroke.From, stroke.To) <= stroke.Radius;
        }
    }

    internal override void Describe(ref Fingerprint look)
    {
        base.Describe(ref look);
        look.Add(strokes.Count);
    }

    protected internal override void OnDestroy() => Release();

    private protected override Raster Pixels(Brush brush, Picture art)
    {
        var whole = base.Pixels(brush, art);
        return strokes.Count == 0 ? whole : whole with { Image = Rubbed(whole.Image) };
    }

    private SKImage Rubbed(SKImage whole)
    {
        // Also true on the first call, when pixels is null. Release sets strokesErased to 0, which
        // makes the loop below replay every stroke.
        if (pixels?.Info.Size != whole.Info.Size)
        {
            Release();
            surface = SKSurface.Create(whole.Info);
            surface.Canvas.DrawImage(whole, 0, 0, SKSamplingOptions.Default);
            // From here on the surface takes local coordinates, with y turned over because pixel
            // rows run downwards.
            surface.Canvas.Scale((Flip ? -1 : 1) * whole.Width / Object.Size.X, -whole.Height / Object.Size.Y);
            surface.Canvas.Translate(Flip ? -Object.Rect.Max.X : -Object.Rect.Min.X, -Object.Rect.Max.Y);
        }

        if (strokesErased == strokes.Count) return pixels!;
        pixels?.Dispose();
        using var eraser =
            new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, StrokeCap = SKStrokeCap.Round };
        foreach (var (from, to, radius) in strokes.Skip(strokesErased))
        {
            eraser.StrokeWidth = 2 * radius;
            surface!.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, eraser);
        }

        strokesErased = strokes.Count;
        // The snapshot belongs to this card, which disposes of it before the next one, so callers
        // must not dispose of it.
        return pixels = surface!.Snapshot();
    }

    private void Release()
    {
        pixels?.Dispose();
        surface?.Dispose();
        (pixels, surface, strokesErased) = (null, null, 0);
    }
}
