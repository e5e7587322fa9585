using SkiaSharp;

namespace Quandor.Engine;

/// <summary>
/// A text shaped, wrapped and shrunk to fit a box. Strings stay in reading order everywhere else in the game: only here
/// do Arabic and Hebrew turn round.
/// </summary>
public sealed class TextLayout : IDisposable
{
    private const float LineHeight = 1.2f;

    /// <summary>Puts the middle of the letters, not of the font's own box, in the middle of the line.</summary>
    private const float Baseline = LineHeight / 2 + 0.34f;

    /// <summary>Lets a text fit a box made from its own size, whatever the rounding.</summary>
    private const float Tolerance = 0.05f;

    private readonly PlacedGlyph[] glyphs;
    private GlyphBatch? batch;
    private int batched;

    private TextLayout(RichText text, List<TextLine> lines, TextStyle style, Vector2 box)
    {
        Length = text.Plain.Length;
        FontSize = style.Size;
        IsRightToLeft = lines[0].Paragraph.IsRightToLeft;
        Size = Measure(lines, style);
        Overflows = Exceeds(Size, box);
        glyphs = [.. lines.SelectMany((line, row) => Place(line, row, text, style))];
    }

    /// <summary>The widest line by the height of all lines.</summary>
    public Vector2 Size { get; }

    /// <summary>Whether the text sticks out of its box even at its smallest size.</summary>
    public bool Overflows { get; }

    /// <summary>The number of code units, not counting tags.</summary>
    public int Length { get; }

    /// <summary>The size of the letters after shrinking.</summary>
    public float FontSize { get; }

    public bool IsRightToLeft { get; }

    /// <summary>Line by line, from left to right.</summary>
    internal IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    /// <param name="box">The width to wrap at and the height to shrink into; either may be infinite.</param>
    public static TextLayout Create(FontLibrary fonts, string text, TextStyle style, Vector2 box)
    {
        var rich = RichText.Parse(text);
        var paragraphs = Paragraphs(fonts, rich.Plain, style).ToList();
        style = style with { Size = LargestThatFits(paragraphs, style, box) };
        var mayGrow = float.IsPositiveInfinity(box.Y);
        var lines = paragraphs.Select(paragraph => Wrapper(paragraph, style, box))
            .SelectMany(wrapper => style.Align == TextAlign.Centre ? wrapper.Balance(mayGrow) : wrapper.Fill(out _));
        return new TextLayout(rich, [.. lines], style, box);
    }

    /// <summary>Paints with the block's top-left corner at the origin and y down.</summary>
    /// <param name="revealed">How many code units have been typed.
    /// Each cluster appears whole, in its final place.</param>
    /// <param name="outlineWidth">How far the outline reaches beyond the letters.</param>
    internal void Draw(SKCanvas canvas, Colour colour, float alpha, int revealed, Colour outline, float outlineWidth) =>
        BatchOf(Math.Min(revealed, Length)).Draw(canvas, colour, alpha, outline, outlineWidth);

    /// <summary>Frees what drawing packed. Drawn again, the layout packs it afresh.</summary>
    public void Dispose()
    {
        batch?.Dispose();
        batch = null;
    }

    private GlyphBatch BatchOf(int revealed)
    {
        if (batch is not null && batched == revealed) return batch;
        batch?.Dispose();
        batched = revealed;
        return batch = new GlyphBatch(glyphs.Where(glyph => glyph.Source < batched), FontSize);
    }

    private static IEnumerable<Paragraph> Paragraphs(FontLibrary fonts, string text, TextStyle style)
    {
        var offset = 0;
        foreach (var part in text.Split('\n'))
        {
            yield return new Paragraph(fonts, part.Replace('\r', ' ').Replace('\t', ' '), offset, style);
            offset += part.Length + 1;
        }
    }

    private static float LargestThatFits(List<Paragraph> paragraphs, TextStyle style, Vector2 box)
    {
        if (style.MinSize <= 0 || style.MinSize >= style.Size || Fits(paragraphs, style, box)) return style.Size;
        var (small, large) = (style.MinSize, style.Size);
        for (var step = 0; step < 8; step++)
        {
            var middle = (small + large) / 2;
            if (Fits(paragraphs, style with { Size = middle }, box)) small = middle;
            else large = middle;
        }
        return small;
    }

    private static bool Fits(List<Paragraph> paragraphs, TextStyle style, Vector2 box)
    {
        var lines = new List<TextLine>();
        foreach (var paragraph in paragraphs)
        {
            lines.AddRange(Wrapper(paragraph, style, box).Fill(out var cutsWord));
            if (cutsWord) return false;
        }
        return !Exceeds(Measure(lines, style), box);
    }

    private static LineWrapper Wrapper(Paragraph paragraph, TextStyle style, Vector2 box) =>
        new(paragraph, (box.X + Tolerance / 2) / style.Size);

    private static Vector2 Measure(List<TextLine> lines, TextStyle style) =>
        new Vector2(lines.Max(line => line.Width), LineHeight * (1 + (lines.Count - 1) * style.LineSpacing))
            * style.Size;

    private static bool Exceeds(Vector2 size, Vector2 box) => size.X > box.X + Tolerance || size.Y > box.Y + Tolerance;

    private IEnumerable<PlacedGlyph> Place(TextLine line, int row, RichText text, TextStyle style)
    {
        var slack = Size.X / FontSize - line.Width;
        var hugsRight = line.Paragraph.IsRightToLeft == (style.Align == TextAlign.Start);
        var indent = style.Align == TextAlign.Centre ? slack / 2 : hugsRight ? slack : 0;
        var pen = new Vector2(indent, Baseline + row * LineHeight * style.LineSpacing);
        foreach (var cluster in line.FromLeftToRight())
        {
            var source = line.Paragraph.Offset + cluster.Start;
            foreach (var glyph in cluster.Glyphs)
            {
                var position = (pen + glyph.Offset) * FontSize;
                yield return new PlacedGlyph(cluster.Face, glyph.Id, new SKPoint(position.X, position.Y), source,
                    text.Colours[source]);
                pen.X += glyph.Advance;
            }
        }
    }
}
