namespace Quandor.Game.Levels.Story;

/// <summary>A story has been read to its end; -1 when it was skipped.</summary>
public sealed record LevelCompletedSubject(int LevelID);
