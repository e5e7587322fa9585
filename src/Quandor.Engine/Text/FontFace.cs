using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quandor.Engine;

/// <summary>
/// One typeface, ready both to shape and to draw. It never changes once made, so threads may share it.
/// </summary>
internal sealed class FontFace : IDisposable
{
    private readonly Font shaper;
    private readonly float unitsPerEm;

    public FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using var file = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(file, index);
        unitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
        shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>
    /// The glyphs of a stretch of <paramref name="text"/>, from left to right. Its neighbours decide how letters join.
    /// </summary>
    public Glyph[] Shape(string text, int start, int end, bool rightToLeft, string language)
    {
        using var buffer = new Buffer();
        using var tag = new Language(language);
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Language = tag;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
        return [.. buffer.GlyphInfos.Zip(buffer.GlyphPositions, InEms)];
    }

    /// <summary>
    /// Unhinted and unsnapped, so that letters hold their places while the canvas is scaled or moved.
    /// </summary>
    public SKFont AtSize(float size) => new(Typeface, size)
    {
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
    };

    public void Dispose()
    {
        shaper.Dispose();
        Typeface.Dispose();
    }

    private Glyph InEms(GlyphInfo glyph, GlyphPosition place) => new(
        (ushort)glyph.Codepoint, (int)glyph.Cluster, place.XAdvance / unitsPerEm,
        new Vector2(place.XOffset, -place.YOffset) / unitsPerEm);
}
