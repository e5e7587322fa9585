/*
 * Selects the number that DialogueControllerTargetTrigger passes on: 1 for Enable, 0 for Disable.
 */
namespace Quandor.Game.Levels.Story;

public enum DialogueControllerTargetActionType { Enable, Disable }
