/*
 * Calls Resize on the ResizableObject beside it, with no branch on the action.
 */
namespace Quandor.Game.Levels.Story;

public sealed class ResizableObjectTargetTrigger : TypedTargetTrigger<ResizableObject>
{
    public ResizableObjectTargetType _type;

    public override void GetTriggered() => Target.Resize();
}
