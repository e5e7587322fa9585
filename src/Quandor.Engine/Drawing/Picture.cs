using SkiaSharp;
using Svg.Skia;

namespace Quandor.Engine;

/// <summary>A vector picture. Its SVG is parsed when it is first drawn or read ahead, so a run that draws nothing pays nothing.</summary>
public sealed class Picture
{
    private readonly Lazy<SKPicture> drawing;

    internal Picture(string name, Vector2 size, Func<string> svg) => (Name, Size, drawing) = (name, size, new(() => Parse(svg())));

    public string Name { get; }

    /// <summary>Its native size, in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>Square premultiplied BGRA pixels, as a window icon takes them.</summary>
    public byte[] Rasterise(int size)
    {
        using var image = Rasterise(size, size);
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    internal static void WarmUp() =>
        Parse("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><g opacity=".5"><path d="M0 0h9v9z" fill="#123"/><circle r="2"/></g></svg>""").Dispose();

    /// <summary>Parses it on another thread. A fault in it is thrown again when it is drawn.</summary>
    internal void ReadAhead()
    {
        if (!drawing.IsValueCreated) _ = Task.Run(() => drawing.Value);
    }

    internal SKImage Rasterise(int width, int height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Draw(canvas, width, height);
        }

        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    internal void Draw(SKCanvas canvas, float width, float height)
    {
        var source = drawing.Value.CullRect;
        var fit = SKMatrix.CreateScale(width / source.Width, height / source.Height);
        canvas.DrawPicture(drawing.Value, in fit);
    }

    private static SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(text) ?? throw new FormatException("The SVG draws nothing.");

        // Recorded anew, so that the parser's far larger document can be let go.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}
