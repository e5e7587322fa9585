namespace Quandor.Game.Levels;

/// <summary>A tool, such as a magnifier, that follows the pointer from the moment it is pressed.</summary>
public sealed class DraggableSprite : LevelBehaviour, IPressHandler
{
    /// <summary>With either of these it goes back to its place when it is let go.</summary>
    public Proof? evidence;

    public List<Proof> evidences = [];
    public SceneObject? effect;
    public bool drag;

    private Vector2 startPos, firstPlace, grip;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!InputFree) return;
        (drag, grip) = (true, Object.ScreenPosition - pointer.Position);
        Grab(effect);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => PutDown();

    /// <summary>Takes it out of the player's hand, as an ending may that has plans for it.</summary>
    public void PutDown()
    {
        if (!drag) return;
        drag = false;
        LetGo(effect);
        if (evidence is not null || evidences.Count > 0) Object.LocalPosition = startPos;
        else PlayArea.BringBack(Object, firstPlace);
    }

    protected override void OnCreate()
    {
        (startPos, firstPlace) = (Object.LocalPosition, Object.ScreenPosition);
        Glow(effect, false);
    }

    // A hidden object never hears of the release, and the god voice would sing on.
    protected override void OnDisable() => PutDown();

    protected override void OnFrame()
    {
        if (InputFree && drag) Object.ScreenPosition = Input.Pointer + grip;
    }
}
