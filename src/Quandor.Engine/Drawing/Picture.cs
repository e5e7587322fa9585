using SkiaSharp;
using Svg.Skia;

namespace Quandor.Engine;

/// <summary>
/// A vector picture. Its SVG is parsed when it is first drawn or read ahead, so a run that draws nothing pays nothing.
/// </summary>
public sealed class Picture
{
    private readonly Lock gate = new();
    private readonly Func<string> svg;
    private SKPicture? drawing;
    private bool isReadAhead;

    internal Picture(string name, Vector2 size, Func<string> svg) => (Name, Size, this.svg) = (name, size, svg);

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

    /// <summary>
    /// Draws a little of everything that our art uses, so that
    /// the parser's code is compiled before a frame waits for it.
    /// </summary>
    internal static void WarmUp() => new Picture("", Vector2.One, () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
          <defs>
            <linearGradient id="a" x2="0" y2="1">
              <stop offset="0" stop-color="#123"/><stop offset="1" stop-opacity=".5"/>
            </linearGradient>
            <radialGradient id="b"><stop offset="0"/><stop offset="1"/></radialGradient>
            <clipPath id="c"><path id="d" d="M0 0h9v9Q4 8 3 5C2 4 2 3 1 3a1 1 0 0 0 -1 -1z"/></clipPath>
          </defs>
          <g opacity=".5" clip-path="url(#c)" transform="translate(1 1) rotate(9) scale(2) matrix(1 0 0 1 0 0)">
            <rect width="9" height="9" rx="1" fill="url(#a)"/><circle r="2" fill="url(#b)"/>
            <ellipse rx="2" ry="1" fill="#123"/>
            <use href="#d" fill="none" stroke="#123" stroke-width="2" stroke-linecap="round" stroke-linejoin="round"/>
          </g>
        </svg>
        """).Rasterise(9);

    /// <summary>Parses it on another thread. A fault in it is thrown again when it is drawn.</summary>
    internal void ReadAhead()
    {
        if (Interlocked.Exchange(ref isReadAhead, true)) return;
        _ = Task.Run(() =>
        {
            lock (gate) drawing ??= Parse(svg());
        });
    }

    /// <summary>
    /// Frees the parsed drawing, whose size the garbage collector
    /// cannot see. Whoever still has the picture can still draw it.
    /// </summary>
    internal void Release()
    {
        lock (gate)
        {
            drawing?.Dispose();
            drawing = null;
        }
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
        lock (gate)
        {
            drawing ??= Parse(svg());
            var fit = SKMatrix.CreateScale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing, in fit);
        }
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
