namespace Quandor.Game.Levels.Story;

/// <summary>Something that answers a press and its release.</summary>
public abstract class TouchableObject : LevelBehaviour, IPressHandler
{
    void IPressHandler.OnPointerDown(PointerEvent pointer) => OnTouch();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => OnRelease();

    protected virtual void OnTouch() { }

    protected virtual void OnRelease() { }
}
