namespace Quandor.Game.Levels.Story;

/// <summary>A character has walked to its point.</summary>
public sealed record ChangeLevelSubject(int NewLevelID);
