using SkiaSharp;

namespace Quandor.Engine;

/// <summary>A frame drawn into memory.</summary>
public sealed class Snapshot(int width, int height) : IDisposable
{
    private readonly SKBitmap bitmap = new(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>Whether the pixels hold what <see cref="Follow"/> drew last.</summary>
    private bool isFollowing;

    public int Width => width;
    public int Height => height;

    /// <summary>Lays frames out in rows, with a gap between them.</summary>
    public static Snapshot Sheet(IReadOnlyList<Snapshot> frames, int columns)
    {
        const int gap = 8;
        columns = Math.Min(columns, frames.Count);
        var (cellWidth, cellHeight) = (frames[0].Width + gap, frames[0].Height + gap);
        var sheet = new Snapshot(columns * cellWidth - gap, (frames.Count + columns - 1) / columns * cellHeight - gap);
        using var canvas = new SKCanvas(sheet.bitmap);
        canvas.Clear(Colour.Parse("ink").ToSkia());
        for (var i = 0; i < frames.Count; i++)
        {
            using var image = SKImage.FromBitmap(frames[i].bitmap);
            canvas.DrawImage(image, i % columns * cellWidth, i / columns * cellHeight, SKSamplingOptions.Default);
        }

        return sheet;
    }

    public Snapshot Take(World world, Renderer renderer, Func<SceneObject, bool>? leftOut = null)
    {
        renderer.Draw(world, bitmap.GetPixels(), width, height, bitmap.RowBytes, leftOut);
        isFollowing = false;
        return this;
    }

    /// <summary>Draws what changed since the last time, as the window does. Its renderer draws nothing else.</summary>
    public Snapshot Follow(World world, Renderer renderer)
    {
        renderer.DrawChanges(world, bitmap.GetPixels(), width, height, bitmap.RowBytes, isFollowing);
        isFollowing = true;
        return this;
    }

    /// <summary>The colour at a point of the virtual screen.</summary>
    public Colour At(Vector2 point)
    {
        var pixel =
            bitmap.GetPixel((int)(point.X / Screen.Width * width), (int)((1 - point.Y / Screen.Height) * height));
        return new Colour(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    public byte[] ToPng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose() => bitmap.Dispose();
}
