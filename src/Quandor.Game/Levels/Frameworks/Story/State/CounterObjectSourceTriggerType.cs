/*
 * CounterObject raises this at its count and again at each later increase.
 */
namespace Quandor.Game.Levels.Story;

public enum CounterObjectSourceTriggerType { OnCounterReached }
