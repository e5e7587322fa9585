namespace Quandor.Game.Levels;

/// <summary>The right place for a dragged object, filled by a drop or by a number of contacts.</summary>
public sealed class Nest : DropTarget, IEvidence
{
    /// <summary>It ignores drops, and is filled by <see cref="touchCount"/> contacts.</summary>
    public bool objectToTouch;

    public int touchCount = 1, count;

    /// <summary>
    /// Its picture at the start and after each contact. The nest itself is hidden most of the time, so keep them
    /// outside it.
    /// </summary>
    public List<SceneObject> graphicsToChange = [];

    public Animator? affectedAnimation1, affectedAnimation2;
    public List<Clip> contactSFXs = [];
    public bool objToDropCanStick;

    public bool IsFound => inNest;

    public void Contact(bool snap)
    {
        if (DragAndDrop.draggedIn is not { } held || ++count > touchCount) return;
        if (contactSFXs.Count > 0) Play(Chance.Pick(contactSFXs));
        ShowOnly(graphicsToChange, count);
        Trigger(affectedAnimation1, "Sallan");
        if (affectedAnimation1 is not null) Vibrate();
        Trigger(affectedAnimation2, "Sallan");
        if (count < touchCount) return;

        if (snap)
        {
            Settle(held, snap);
            return;
        }

        Fill();
        Play(settleSound);
        held.Finished();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowOnly(graphicsToChange, 0);
        Object.Hide();
    }

    protected override void Receive(DragAndDrop dropped)
    {
        if (dropped.nest == Object && !objectToTouch) Settle(dropped, objToDropCanStick);
    }

    private void Settle(DragAndDrop held, bool snap)
    {
        Fill();
        Play(settleSound);
        if (snap) Snap(held.Object);
        held.InNest();
    }
}
