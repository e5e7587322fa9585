/*
 * Marks a place that a dragged object can reach in two ways. Drag136 lights it up and hands its
 * touches to the level, while a DragAndDrop is taken in either by repeated touches, through
 * UstuneGeldi, or by a drop. Both of these end in Take, which marks the target as filled.
 */
namespace Quandor.Game.Levels;

/// <summary>
/// An inflatable muscle, highlighted while the needle is held. It can also take a <see cref="DragAndDrop"/>.
/// </summary>
public sealed class Target136 : LevelBehaviour, IDropHandler
{
    /// <summary>
    /// The first flag turns the drop handler off, leaving touches to do the work; the second
    /// decides whether a dropped object snaps into place.
    /// </summary>
    public bool targetCollisionObject, letGoObject, isInTarget;
    public int collisionCounter = 1;
    public float visibilityPercent = 0.3f;
    public List<SceneObject> changeableGraphic = [];
    public Animator? affectedAnimation1, affectedAnimation2;
    public List<Clip> contactSounds = [];
    public Clip? contactSound;

    /// <summary>
    /// Touches so far, which also serves as the index of the picture to show.
    /// </summary>
    private int counter;

    public void Appear() => Get<Image>().Opacity = visibilityPercent;

    /// <summary>
    /// Transparent but still active, so the needle can touch it without the highlight.
    /// </summary>
    public void Disappear() => Get<Image>().Opacity = 0;

    /// <summary>The last picture, once shown, stays.</summary>
    public void CloseAllGraphics() => Hide(changeableGraphic.SkipLast(1));

    public void ChangeGraphics(int activateIndex)
    {
        CloseAllGraphics();
        // With three pictures, start shows 0 and two touches show 1 and then 2. An index of 3
        // finds nothing, and picture 2 stays because the closing skips it.
        Show(changeableGraphic.ElementAtOrDefault(activateIndex));
    }

    /// <summary>Counts a touch of the dragged object.</summary>
    /// <param name="yapissin">Whether the last touch makes the object stick.</param>
    public void UstuneGeldi(bool yapissin)
    {
        // Touches beyond the limit do nothing; with the default of 1, the first touch is also the
        // last.
        if (++counter > collisionCounter) return;
        if (contactSounds.Count > 0) Play(Chance.Pick(contactSounds));
        ChangeGraphics(counter);
        foreach (var shaken in (Animator?[])[affectedAnimation1, affectedAnimation2]) Trigger(shaken, "Sallan");
        if (affectedAnimation1 is not null) Vibrate();
        // Earlier touches stop here, after their sound and picture; the last goes on to take the
        // object in hand.
        if (counter < collisionCounter || DragAndDrop.draggedIn is not { } held) return;
        Take(held, yapissin);
        if (yapissin) held.InNest();
        else held.Finished();
    }

    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        // A drop counts only for the object whose nest this is.
        if (DragAndDrop.draggedIn is not { } held || held.nest != Object || targetCollisionObject) return;
        Take(held, letGoObject);
        held.InNest();
    }

    protected override void OnStart()
    {
        Disappear();
        ChangeGraphics(0);
    }

    private void Take(DragAndDrop held, bool sticks)
    {
        Play(contactSound);
        isInTarget = true;
        Disappear();
        // Copies place and turn, so the object lies exactly over the target.
        if (sticks) (held.Object.ScreenPosition, held.Object.Rotation) = (Object.ScreenPosition, Object.Rotation);
    }
}
