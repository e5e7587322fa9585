namespace Quandor.Game.Levels.SceneActions;

/// <summary>How much of a level's evidence has been opened.</summary>
public enum LevelState : byte { New, HalfComplete, Completed }
