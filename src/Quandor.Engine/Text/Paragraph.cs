using System.Globalization;

namespace Quandor.Engine;

/// <summary>The text between two line feeds, shaped once in ems so that it can be wrapped at any size.</summary>
internal sealed class Paragraph
{
    private const char Virama = '\u094D';

    private readonly string text;
    private readonly float[] edges;

    /// <param name="offset">Where the paragraph starts in the whole text.</param>
    public Paragraph(FontLibrary fonts, string text, int offset, TextStyle style)
    {
        this.text = text;
        Offset = offset;
        IsRightToLeft = Bidi.IsRightToLeft(text);
        Clusters = [.. Shape(fonts, style)];
        Breaks = [.. Clusters.Select(cluster => BreakRules.Before(text, cluster.Start)), BreakKind.AfterClause];
        edges = new float[Clusters.Length + 1];
        for (var i = 0; i < Clusters.Length; i++) edges[i + 1] = edges[i] + Clusters[i].Width;
    }

    public int Offset { get; }

    public bool IsRightToLeft { get; }

    /// <summary>In reading order.</summary>
    public Cluster[] Clusters { get; }

    /// <summary>The break before each cluster, and one more for the paragraph's end.</summary>
    public BreakKind[] Breaks { get; }

    /// <summary>The line made of these clusters, less the spaces at its end.</summary>
    public TextLine Line(int start, int end)
    {
        while (end > start && BreakRules.IsSpace(text[Clusters[end - 1].Start])) end--;
        return new TextLine(this, start, end, edges[end] - edges[start]);
    }

    private IEnumerable<Cluster> Shape(FontLibrary fonts, TextStyle style)
    {
        var levels = Bidi.Levels(text);
        var faces = Faces(fonts, style);
        for (int start = 0, end = 0; start < text.Length; start = end)
        {
            while (end < text.Length && levels[end] == levels[start] && faces[end] == faces[start]) end++;
            var glyphs = faces[start].Shape(text, start, end, rightToLeft: levels[start] % 2 == 1, style.Language);
            foreach (var group in glyphs.GroupBy(glyph => ConjunctStart(glyph.Source, start))
                .OrderBy(group => group.Key))
                yield return new Cluster(group.Key, levels[start], faces[start], [.. group]);
        }
    }

    private FontFace[] Faces(FontLibrary fonts, TextStyle style)
    {
        var faces = new FontFace[text.Length];
        for (int start = 0, length; start < text.Length; start += length)
        {
            length = StringInfo.GetNextTextElementLength(text, start);
            Array.Fill(faces, fonts.FaceFor(text.AsSpan(start, length), style.Bold, style.Language), start, length);
        }
        return faces;
    }

    /// <summary>
    /// The shaper keeps a Devanagari half letter apart from the letter it leans on, though it cannot stand alone.
    /// </summary>
    private int ConjunctStart(int index, int runStart)
    {
        while (index > runStart && text[index - 1] == Virama && char.IsLetter(text[index]))
        {
            do index--;
            while (index > runStart && !char.IsLetter(text[index]));
        }
        return index;
    }
}
