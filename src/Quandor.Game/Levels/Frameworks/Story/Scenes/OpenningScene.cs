namespace Quandor.Game.Levels.Story;

/// <summary>The scene that sets a story up.</summary>
public sealed class OpenningScene : BaseScene;
