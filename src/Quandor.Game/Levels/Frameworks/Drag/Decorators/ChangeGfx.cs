/*
 * Swaps the Image's art around a drag and raises its own signals after each swap, so that
 * listeners find the new picture in place.
 */
namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Shows another picture, at its natural size, while the thing is held.</summary>
public sealed class ChangeGfx : DragDecorator
{
    public required Picture dragGfx;
    public SceneObject? eyes;
    public Signal PostBeginDrag = new(), PreEndDrag = new();

    private Picture? originalGfx;

    protected override void OnCreate()
    {
        // Read once at creation, so putting the thing down restores this art whatever was set in
        // between.
        originalGfx = Get<Image>().Art;
        Drag.PostBeginDrag.Add(() => Change(dragGfx, held: true, PostBeginDrag));
        Drag.PreEndDrag.Add(() => Change(originalGfx, held: false, PreEndDrag));
    }

    private void Change(Picture? art, bool held, Signal changed)
    {
        var image = Get<Image>();
        image.Art = art;
        image.SetNativeSize();
        eyes?.SetActive(!held);
        changed.Raise();
    }
}
