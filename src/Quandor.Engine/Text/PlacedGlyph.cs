using SkiaSharp;

namespace Quandor.Engine;

/// <summary>A glyph at its final place in a block of text.</summary>
/// <param name="Source">The code unit whose typing reveals it.</param>
/// <param name="Colour">What a colour tag gave it, if any did.</param>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, SKPoint Position, int Source, Colour? Colour);
