namespace Quandor.Game.Levels.Gadgets;

/// <summary>A cloth that follows the held pointer anywhere, glowing and humming.</summary>
public sealed class Cleaner : LevelBehaviour
{
    public required SceneObject _effect;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown) Show(_effect);
        if (Input.PointerHeld) Object.ScreenPosition = Input.Pointer;
        else if (Input.PointerWentUp) Hide(_effect);
        GodVoice(_effect.IsShown);
    }

    protected override void OnDisable() => GodVoice(false);
}
