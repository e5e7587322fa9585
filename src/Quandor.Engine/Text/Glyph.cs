namespace Quandor.Engine;

/// <summary>One glyph as the shaper chose it, measured in ems with y down.</summary>
/// <param name="Source">Index of the first code unit that it stands for.</param>
internal readonly record struct Glyph(ushort Id, int Source, float Advance, Vector2 Offset);
