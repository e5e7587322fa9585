/*
 * Carries a level's ID as a message; two with the same ID are equal.
 */
namespace Quandor.Game.Levels.Story;

public sealed record LevelLoadSubject(int LevelID);
