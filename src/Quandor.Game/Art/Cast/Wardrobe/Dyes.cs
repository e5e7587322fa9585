namespace Quandor.Game.Art;

/// <summary>The colours of one dressed figure.</summary>
internal sealed record Dyes(string Top, string Legs, string Skin, string Hair);
