namespace Quandor.Engine;

/// <summary>
/// What a reader takes for one character, which is never split: a letter with its marks, a ligature, a conjunct.
/// </summary>
/// <param name="Start">Index of its first code unit in the paragraph.</param>
/// <param name="Level">Its bidirectional level; odd levels run right to left.</param>
/// <param name="Glyphs">From left to right.</param>
internal sealed record Cluster(int Start, byte Level, FontFace Face, Glyph[] Glyphs)
{
    public float Width { get; } = Glyphs.Sum(glyph => glyph.Advance);
}
