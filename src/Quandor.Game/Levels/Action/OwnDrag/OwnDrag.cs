/*
 * Gives dragged things a look for each phase: at rest, held, let go and settled. Grabbed and
 * Released change the pose, and subclasses add their own rules around them. Settled ends a drag
 * for good, while ResetPosition sends the thing home.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// A dragged thing with rules of its own, which can change its picture, size and motion while it is held.
/// </summary>
public abstract class OwnDrag : Draggable
{
    public bool changeScale, changeGraphic, changeAnimation, targetReachDisappear;
    public float scale = 2;
    public SceneObject? normalGraphic, holdGraphic, letGoGraphic, afterLetGoGraphic;
    public Animator? dragAnimation;

    public void Finished()
    {
        LetGo(effect);
        if (targetReachDisappear) Object.Hide();
    }

    public void Settled()
    {
        // Cleared by hand because the drag ends here from code; Drag130.dragged, for one, searches
        // by this flag.
        isCaught = false;
        Finished();
        ShowGraphic(letGoGraphic);
        // The final picture is lifted to the drag's layer before it is shown.
        if (!changeGraphic || afterLetGoGraphic is null) return;
        Lift(afterLetGoGraphic, layer);
        Show(afterLetGoGraphic);
    }

    public void ResetPosition()
    {
        SendHome();
        Show(shadow);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowGraphic(normalGraphic);
    }

    protected override void Grabbed() => Pose(holdGraphic, "Surukle", scale);

    protected override void Released() => Pose(normalGraphic, "Birak", 1);

    private void Pose(SceneObject? graphic, string trigger, float size)
    {
        ShowGraphic(graphic);
        if (changeAnimation) Trigger(dragAnimation, trigger);
        // Measured from the rest scale, so repeated grabs do not add up: 2 times rest when held, 1
        // times rest when released.
        if (changeScale) Object.LocalScale = Object.RestScale * size;
    }

    private void ShowGraphic(SceneObject? graphic)
    {
        if (!changeGraphic) return;
        // All three are hidden first, so at most one of them is left showing; afterLetGoGraphic is
        // not among them.
        Hide(normalGraphic, holdGraphic, letGoGraphic);
        Show(graphic);
    }
}
