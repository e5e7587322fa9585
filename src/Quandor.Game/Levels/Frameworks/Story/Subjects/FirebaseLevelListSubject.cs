/*
 * Carries a level list as one string, compared by value.
 */
namespace Quandor.Game.Levels.Story;

public sealed record FirebaseLevelListSubject(string LevelList);
