/*
 * Enable shows the object at its own tap and hides it at others; Disable only hides it at that
 * tap.
 */
namespace Quandor.Game.Levels.Story;

public enum TabTargetTriggerType { Enable, Disable }
