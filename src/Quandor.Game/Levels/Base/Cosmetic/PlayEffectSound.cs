/*
 * Starts the loop on pointer down and ends it on release or when disabled.
 */
namespace Quandor.Game.Levels;

/// <summary>Loops a sound while it is pressed.</summary>
public sealed class PlayEffectSound : LevelBehaviour, IPressHandler
{
    public required Clip godEffectSound;

    private bool pressed;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        pressed = true;
        Loop(godEffectSound);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnDisable() => Release();

    private void Release()
    {
        // Disabling leads here without a press too, and then there is no loop of its own to stop.
        if (pressed) StopLoop();
        pressed = false;
    }
}
