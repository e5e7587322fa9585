namespace Quandor.Game.Levels;

/// <summary>
/// A drag with a hook before and after each of its phases. It only follows the pointer: every other effect comes from a
/// <see cref="ImprovedMechanics.DragDecorator"/> beside it. It reads no input gate, so list it in a <see
/// cref="GameLock"/>.
/// </summary>
public class DragImproved : LevelBehaviour, IDragHandler
{
    public Signal StartScript = new(), PreBeginDrag = new(), PostBeginDrag = new(), PreDrag = new(), PostDrag = new();
    public Signal PreEndDrag = new(), PostEndDrag = new();

    private bool held;

    public void OnBeginDrag(PointerEvent pointer)
    {
        held = true;
        PreBeginDrag.Raise();
        Object.CatchesPointer = false;
        Begin(pointer);
        PostBeginDrag.Raise();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!held) return;
        PreDrag.Raise();
        Follow(pointer);
        PostDrag.Raise();
    }

    public void OnEndDrag(PointerEvent pointer) => EndIfHeld();

    /// <summary>Ends the drag for whatever has consumed the thing. The rest of that stroke is ignored.</summary>
    public void DestroyedFromOutside()
    {
        held = false;
        PreEndDrag.Raise();
        Object.CatchesPointer = true;
        Drop();
        PostEndDrag.Raise();
    }

    protected virtual void Begin(PointerEvent touch) { }

    protected virtual void Follow(PointerEvent touch) => Object.ScreenPosition = touch.Position;

    protected virtual void Drop() { }

    protected override void OnStart() => StartScript.Raise();

    // Locked in mid-drag, it would never hear of the release.
    protected override void OnDisable() => EndIfHeld();

    private void EndIfHeld()
    {
        if (held) DestroyedFromOutside();
    }
}
