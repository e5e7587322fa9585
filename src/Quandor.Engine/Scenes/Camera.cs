namespace Quandor.Engine;

/// <summary>
/// Everything below this object is the world layer: placed in world units, and seen through this camera.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Screen units to one world unit.</summary>
    public float Unit
    {
        get => Object.LocalScale.X;
        set => Object.LocalScale = Object.RestScale = new Vector2(value);
    }

    public Vector2 ScreenToWorld(Vector2 point) => Object.ScreenToLocal(point);

    public Vector2 WorldToScreen(Vector2 point) => Object.LocalToScreen(point);
}
