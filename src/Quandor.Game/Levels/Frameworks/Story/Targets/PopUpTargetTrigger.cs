/*
 * Opens or closes the pop-up beside it, which then raises OnShow or OnClose, so one trigger can
 * set off others.
 */
namespace Quandor.Game.Levels.Story;

public sealed class PopUpTargetTrigger : TypedTargetTrigger<PopUpController>
{
    public PopUpTargetActionType _actionType;

    public override void GetTriggered()
    {
        if (_actionType == PopUpTargetActionType.OpenPopup) Target.OpenPopUp();
        else Target.ClosePopUp();
    }
}
