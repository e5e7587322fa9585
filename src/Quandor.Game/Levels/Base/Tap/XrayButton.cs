namespace Quandor.Game.Levels;

/// <summary>A tool that one press exchanges for its x-ray view, which does the finding.</summary>
public sealed class XrayButton : LevelBehaviour, IPressHandler
{
    public required SceneObject xRay;
    public Clip? xRaySearchLoopSFX;

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!InputFree) return;
        Vibrate();
        Loop(xRaySearchLoopSFX);
        Swap(Object, xRay);
    }

    protected override void OnCreate() => Hide(xRay);
}
