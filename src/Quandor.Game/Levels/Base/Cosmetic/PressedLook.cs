namespace Quandor.Game.Levels;

/// <summary>
/// A button that stays down while a finger is on it, so that a press shows even when it does nothing on its own.
/// </summary>
public sealed class PressedLook : LevelBehaviour, IPressHandler
{
    public required SceneObject up, down;
    public Clip? sound;

    private bool pressed;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!InputFree) return;
        pressed = true;
        Swap(up, down);
        Play(sound);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnCreate() => Hide(down);

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (pressed) Swap(down, up);
        pressed = false;
    }
}
