/*
 * The start is raised from OnStart; the end comes from Stop, not from coming round again.
 */
namespace Quandor.Game.Levels.Story;

public enum DirectionFollowerSourceTrigerType { OnDirectionStart, OnDirectionEnd }
