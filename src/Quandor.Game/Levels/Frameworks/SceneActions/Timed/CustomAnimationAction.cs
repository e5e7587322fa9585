/*
 * Acting sets one named trigger on an animator that need not be on this object.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Fires a trigger of an animator.</summary>
public sealed class CustomAnimationAction : InstantAction
{
    public required string triggerName;
    public required Animator animator;

    protected override void Act() => Trigger(animator, triggerName);

    protected override void OnBuilt()
    {
        // Checked while building, so a wrong name fails then and not when the action is reached.
        if (!animator.On.ContainsKey(triggerName))
            throw new InvalidOperationException($"'{animator.Object.Name}' has no trigger '{triggerName}'");
    }
}
