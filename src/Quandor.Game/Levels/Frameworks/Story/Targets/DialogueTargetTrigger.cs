/*
 * Passes ControllerClicked to the dialogue beside it as a click, and answers the other actions
 * with SetData.
 */
namespace Quandor.Game.Levels.Story;

public sealed class DialogueTargetTrigger : TypedTargetTrigger<BaseDialogue>
{
    public DialogueTargetActionType _actionType;

    public override void GetTriggered()
    {
        if (_actionType == DialogueTargetActionType.ControllerClicked) Target.OnControllerClicked();
        else Target.SetData();
    }
}
