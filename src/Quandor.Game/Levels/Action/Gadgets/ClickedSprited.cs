/*
 * Starts with the magnifier hidden; a press while input is free shows it and hides this object,
 * together with willClose.
 */
namespace Quandor.Game.Levels.Gadgets;

/// <summary>A tap on it brings out the magnifier.</summary>
public sealed class ClickedSprited : LevelBehaviour, IPressHandler
{
    public required SceneObject magnifier, willClose;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!InputFree) return;
        Vibrate();
        Show(magnifier);
        Hide(willClose, Object);
    }

    protected override void OnStart() => Hide(magnifier);
}
