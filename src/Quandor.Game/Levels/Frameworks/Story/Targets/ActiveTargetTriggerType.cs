/*
 * Selects what ActiveTargetTrigger does; an unset field means Activate.
 */
namespace Quandor.Game.Levels.Story;

public enum ActiveTargetTriggerType { Activate, Disable, Lock }
