/*
 * DialogueController raises its one kind for each press it takes.
 */
namespace Quandor.Game.Levels.Story;

public enum DialogueControllerSourceActionType { OnClick }
