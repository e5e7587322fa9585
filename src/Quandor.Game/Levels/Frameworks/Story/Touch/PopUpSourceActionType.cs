/*
 * Names the events that PopUpController raises: a press, an opening and a closing.
 */
namespace Quandor.Game.Levels.Story;

public enum PopUpSourceActionType { OnTouch, OnShow, OnClose }
