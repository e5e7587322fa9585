namespace Quandor.Game.Levels;

/// <summary>
/// Something that follows the pointer by the spot where it was grabbed, glowing, while input is open.
/// </summary>
public abstract class Draggable : LevelBehaviour, IDragHandler
{
    public SceneObject? effect, shadow;

    /// <summary>
    /// Whether it is drawn above the scene, under <see cref="layer"/> if there is one, from its first grab.
    /// </summary>
    public bool changeLayer = true;

    public SceneObject? layer;

    /// <summary>Added to its place while it is held.</summary>
    public Vector2 offset;

    public bool isCaught;

    private Vector2 grip;

    public Home Home { get; private set; }

    /// <summary>Its screen position at creation.</summary>
    public Vector2 startPosition { get; private set; }

    public void SendHome() => Home.Return(Object);

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!InputOpen || !MayGrab()) return;
        (isCaught, Object.CatchesPointer, grip) = (true, false, Object.ScreenPosition - pointer.Position);
        Grab(effect);
        Hide(shadow);
        if (changeLayer) Lift(Object, layer);
        Grabbed();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (InputOpen && isCaught) MoveTo(pointer.Position + grip + offset);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        if (!isCaught) return;
        (isCaught, Object.CatchesPointer) = (false, true);
        LetGo(effect);
        PlayArea.BringBack(Object, startPosition);
        if (InputOpen) Released();
    }

    protected override void OnCreate()
    {
        (Home, startPosition) = (Home.Of(Object), Object.ScreenPosition);
        LetGo(effect);
        Show(shadow);
    }

    // A hidden object never hears of the release, and the god voice would sing on.
    protected override void OnDisable()
    {
        if (isCaught) LetGo(effect);
    }

    protected virtual bool MayGrab() => true;

    protected virtual void Grabbed() { }

    protected virtual void MoveTo(Vector2 place) => Object.ScreenPosition = place;

    /// <summary>Let go while still caught, which means that no target took it.</summary>
    protected virtual void Released() { }
}
