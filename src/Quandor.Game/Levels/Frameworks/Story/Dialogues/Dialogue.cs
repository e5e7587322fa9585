namespace Quandor.Game.Levels.Story;

/// <summary>A line in the course of a story.</summary>
public sealed class Dialogue : BaseDialogue;
