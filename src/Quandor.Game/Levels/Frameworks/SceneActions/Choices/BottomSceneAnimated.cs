namespace Quandor.Game.Levels.SceneActions;

/// <summary>An outcome that shows an animation, then what it left behind, and only then its bubbles.</summary>
public sealed class BottomSceneAnimated : BottomScene
{
    public required SceneObject _animation;
    public List<SceneObject> imagesAfterAnimation = [];
    public float animationTime;

    public override Routine ActivateScene()
    {
        Show(_animation);
        yield return Wait(animationTime);
        Hide(_animation);
        Show(imagesAfterAnimation);
        yield return base.ActivateScene();
    }

    protected override void OnCreate() => Hide([_animation, .. imagesAfterAnimation]);
}
