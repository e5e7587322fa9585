/*
 * OnHoldStart needs a press of _holdTime, while OnHoldEnd also follows shorter presses.
 */
namespace Quandor.Game.Levels.Story;

public enum HoldObjectSourceType { OnHoldStart, OnHoldEnd }
