/*
 * BaseDialogue raises the start before any typing, and the finish once all letters are revealed.
 */
namespace Quandor.Game.Levels.Story;

public enum DialogueSourceActionType { OnDialogueStart, OnDialogueFinish }
