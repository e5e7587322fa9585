/*
 * Turns the chosen action into the integer that SuspendController takes on the DialogueController
 * beside it.
 */
namespace Quandor.Game.Levels.Story;

public sealed class DialogueControllerTargetTrigger : TypedTargetTrigger<DialogueController>
{
    public DialogueControllerTargetActionType _actionType;

    public override void GetTriggered() =>
        Target.SuspendController(_actionType == DialogueControllerTargetActionType.Enable ? 1 : 0);
}
