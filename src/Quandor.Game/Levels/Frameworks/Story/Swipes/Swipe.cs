/*
 * Names eight directions after None, the default that CardinalDirection.Of returns when no
 * direction matches.
 */
namespace Quandor.Game.Levels.Story;

public enum Swipe { None, Up, Down, Left, Right, UpLeft, UpRight, DownLeft, DownRight }
