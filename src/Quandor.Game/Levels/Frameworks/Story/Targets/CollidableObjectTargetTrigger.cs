/*
 * Stops or destroys its own object when it is triggered. Both kinds of stop go to a MoveableObject
 * on the same object, and do nothing when there is none.
 */
namespace Quandor.Game.Levels.Story;

public sealed class CollidableObjectTargetTrigger : TypedTargetTrigger<CollidableObject>
{
    public CollidableObjectTargetType _actionType;

    public override void GetTriggered()
    {
        switch (_actionType)
        {
            case CollidableObjectTargetType.StopObject: Object.TryGet<MoveableObject>()?.Stop(); break;
            case CollidableObjectTargetType.StopAndDisableRaycast:
                Object.TryGet<MoveableObject>()?.StopAndDisableRaycast();
                break;
            // Takes away the whole object that carries this trigger, not just its
            // CollidableObject.
            case CollidableObjectTargetType.DestroyObject: Object.Destroy(); break;
        }
    }
}
