namespace Quandor.Game.Levels;

/// <summary>
/// A place for a <see cref="DragAndDrop"/>. Its own image is a highlight, seen only while its object is being dragged.
/// </summary>
public abstract class DropTarget : LevelBehaviour, IDropHandler
{
    public bool inNest;
    public float showPercentage = 0.3f;
    public Clip? settleSound;

    public void Show() => Get<Image>().Opacity = showPercentage;

    public void Hide() => Get<Image>().Opacity = 0;

    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        if (InputOpen && DragAndDrop.draggedIn is { } dropped) Receive(dropped);
    }

    protected abstract void Receive(DragAndDrop dropped);

    protected override void OnCreate() => Hide();

    protected void Fill()
    {
        inNest = true;
        Hide();
    }

    protected void Snap(SceneObject dropped) =>
        (dropped.ScreenPosition, dropped.Rotation) = (Object.ScreenPosition, Object.Rotation);
}
