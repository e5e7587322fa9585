namespace Quandor.Game.Levels.Story;

/// <summary>The line with which a story opens.</summary>
public sealed class StartDialogue : BaseDialogue;
