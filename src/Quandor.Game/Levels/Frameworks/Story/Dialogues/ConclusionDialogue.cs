namespace Quandor.Game.Levels.Story;

/// <summary>Marks the line with which a story ends.</summary>
public sealed class ConclusionDialogue : Behaviour;
