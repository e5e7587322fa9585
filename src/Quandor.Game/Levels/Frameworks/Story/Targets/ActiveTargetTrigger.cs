/*
 * Passes the chosen action to the ActiveController beside it, except for Lock, which leaves the
 * target alone and goes to the UI manager.
 */
namespace Quandor.Game.Levels.Story;

public sealed class ActiveTargetTrigger : TypedTargetTrigger<ActiveController>
{
    public ActiveTargetTriggerType _actionType;

    public override void GetTriggered()
    {
        switch (_actionType)
        {
            case ActiveTargetTriggerType.Activate: Target.Activate(); break;
            case ActiveTargetTriggerType.Disable: Target.Disable(); break;
            case ActiveTargetTriggerType.Lock: uiManager.ShowLock(); break;
        }
    }
}
