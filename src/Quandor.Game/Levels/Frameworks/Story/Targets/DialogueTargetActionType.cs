/*
 * Selects the call that DialogueTargetTrigger makes; an unset field means StartDialogue.
 */
namespace Quandor.Game.Levels.Story;

public enum DialogueTargetActionType { StartDialogue, FinishDialogue, ControllerClicked }
