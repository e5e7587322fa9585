namespace Quandor.Game.Levels.Story;

/// <summary>A scene with something to solve.</summary>
public sealed class PuzzleScene : BaseScene;
