using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>
/// Lays a turned, scaled or tinted raster over other pixels, with linear filtering. Nearly everything on stage breathes
/// or spins, so this is most of a frame's work. It gives Skia's picture several times faster, because our art is mostly
/// empty or flat and needs no filtering there.
/// </summary>
internal static class Resampler
{
    /// <summary>Places in the source are fixed-point numbers with this many bits of fraction.</summary>
    private const int Fraction = 16;

    private const float One = 1 << Fraction;

    /// <summary>A single row or column has no neighbour to be filtered with.</summary>
    public static bool CanDraw(Raster raster) => raster.Image is { Width: > 1, Height: > 1 };

    /// <param name="toTarget">From the raster's pixels to the target's.</param>
    public static void Draw(Raster raster, SKMatrix toTarget, SKColor tint, SKPixmap target, SKRectI clip)
    {
        if (raster.Ink.IsEmpty || !toTarget.TryInvert(out var toSource)) return;
        using var source = raster.Image.PeekPixels();
        var (width, height, stride) = (source.Width, source.Height, target.RowBytes / sizeof(uint));
        var from = source.GetPixelSpan<uint>();
        var onto = MemoryMarshal.Cast<byte, uint>(target.GetPixelSpan());

        // Filtering spreads the ink by up to a pixel.
        SKRect ink = SKRectI.Intersect(SKRectI.Inflate(raster.Ink, 1, 1), source.Rect);
        var area = SKRectI.Ceiling(SKRect.Intersect(toTarget.MapRect(ink), clip), outwards: true);
        var (step, shade) = (new Vector2(toSource.ScaleX, toSource.SkewY), Shade(tint));
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var origin = new Vector2(toSource.TransX, toSource.TransY) + step / 2
                + new Vector2(toSource.SkewX, toSource.ScaleY) * (y + 0.5f);
            var (left, right) = Within((area.Left, area.Right), origin.X, step.X, ink.Left, ink.Right);
            (left, right) = Within((left, right), origin.Y, step.Y, ink.Top, ink.Bottom);
            if (left >= right) continue;
            DrawRow(from, width, height, origin + step * left - new Vector2(0.5f), step, shade,
                onto.Slice(y * stride + left, right - left));
        }
    }

    /// <summary>What premultiplied blue, green, red and alpha are multiplied by, in 256ths.</summary>
    private static Vector128<ushort> Shade(SKColor tint)
    {
        ushort Share(int channel) => (ushort)MathF.Round(channel * tint.Alpha * 256f / (255 * 255));
        return Vector128.Create(Share(tint.Blue), Share(tint.Green), Share(tint.Red), Share(255), 0, 0, 0, 0);
    }

    /// <summary>Those of the columns x for which <c>origin + step * x</c> lies between the bounds.</summary>
    private static (int Left, int Right) Within((int Left, int Right) columns, float origin, float step,
        float min, float max)
    {
        if (step == 0) return origin >= min && origin <= max ? columns : (0, 0);
        var (enters, leaves) = ((min - origin) / step, (max - origin) / step);
        if (step < 0) (enters, leaves) = (leaves, enters);
        return ((int)Math.Max(columns.Left, MathF.Ceiling(enters)),
            (int)Math.Min(columns.Right, MathF.Floor(leaves) + 1));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void DrawRow(ReadOnlySpan<uint> source, int width, int height, Vector2 start, Vector2 step,
        Vector128<ushort> shade, Span<uint> row)
    {
        var (u, v, stepU, stepV) = ((int)(start.X * One), (int)(start.Y * One), (int)MathF.Round(step.X * One),
            (int)MathF.Round(step.Y * One));
        var (lastU, lastV) = (((width - 1) << Fraction) - 1, ((height - 1) << Fraction) - 1);
        var isPlain = shade == Vector128.Create(256, 256, 256, 256, 0, 0, 0, (ushort)0);
        for (var x = 0; x < row.Length; x++, u += stepU, v += stepV)
        {
            var (atU, atV) = (Math.Min(Math.Max(u, 0), lastU), Math.Min(Math.Max(v, 0), lastV));
            var index = (atV >> Fraction) * width + (atU >> Fraction);
            var (above, below) = (Pair(source, index), Pair(source, index + width));
            if ((above | below) == 0) continue;

            var isFlat = above == below && (uint)above == (uint)(above >> 32);
            if (isFlat && isPlain && above >> 56 == 255)
            {
                row[x] = (uint)above;
                continue;
            }

            var colour = Widen(above);
            if (!isFlat)
            {
                colour = Mix(colour, Widen(below), atV);
                colour = Mix(colour, Vector128.Shuffle(colour.AsUInt64(), Vector128.Create(1ul)).AsUInt16(), atU);
            }

            row[x] = Over(Rounded(colour * shade), row[x]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Pair(ReadOnlySpan<uint> pixels, int index) =>
        MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(pixels.Slice(index, 2)));

    /// <summary>Two pixels, with room in each channel for a product.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Widen(ulong pixels) =>
        Vector128.WidenLower(Vector128.CreateScalar(pixels).AsByte());

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Rounded(Vector128<ushort> in256ths) =>
        (in256ths + Vector128.Create((ushort)128)) >> 8;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> near, Vector128<ushort> far, int place) =>
        Rounded((near << 8) + (far - near) * (ushort)((place >> (Fraction - 8)) & 255));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Over(Vector128<ushort> colour, uint ground)
    {
        var covered =
            Widen(ground) * (Vector128.Create((ushort)255) - Vector128.Shuffle(colour, Vector128.Create((ushort)3)));

        // Adding a 256th of it turns the division by 256 into one by 255.
        var sum = colour + Rounded(covered + Rounded(covered));
        return Vector128.Narrow(sum, sum).AsUInt32().ToScalar();
    }
}
