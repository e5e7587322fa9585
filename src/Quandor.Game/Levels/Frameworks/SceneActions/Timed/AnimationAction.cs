/*
 * Hidden once built, the object is shown by the routine for animationTime and hidden again before
 * the routine ends, so whoever waits on it waits out the showing.
 */
namespace Quandor.Game.Levels.SceneActions;

/// <summary>Shows its object for a while.</summary>
public sealed class AnimationAction : Behaviour, ISceneAction
{
    public required float animationTime;

    public Routine ActivateAction()
    {
        Object.Show();
        yield return Wait(animationTime);
        Object.Hide();
    }

    public void DeactivateAction() => Object.Hide();

    protected override void OnBuilt() => Object.Hide();
}
