/*
 * Selects whether PopUpTargetTrigger opens or closes its pop-up; opening is the default.
 */
namespace Quandor.Game.Levels.Story;

public enum PopUpTargetActionType { OpenPopup, ClosePopUp }
