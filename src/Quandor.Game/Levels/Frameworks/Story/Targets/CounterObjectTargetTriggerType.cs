/*
 * Selects the action of CounterObjectTargetTrigger, which changes the counter for Increase alone.
 */
namespace Quandor.Game.Levels.Story;

public enum CounterObjectTargetTriggerType { Increase, Decrease }
