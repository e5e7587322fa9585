/*
 * Gives the sign that SliderTargetTrigger puts on its rate: plus for Increase, minus for Decrease.
 */
namespace Quandor.Game.Levels.Story;

public enum SliderTargetTriggerType { Increase, Decrease }
