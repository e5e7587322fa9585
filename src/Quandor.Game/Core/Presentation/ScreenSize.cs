namespace Quandor.Game.Core;

/// <summary>The screen's measures in world units. Without a camera those are the screen's own.</summary>
public static class ScreenSize
{
    private const float ReferenceWidth = 1080;

    public static float GetScreenToWorldWidth => TopRight.X;
    public static float GetScreenToWorldHeight => TopRight.Y;

    /// <summary>How many times wider, or narrower, the screen is than the one that the art was made for.</summary>
    public static float GetScale => Math.Max(Screen.Width / ReferenceWidth, ReferenceWidth / Screen.Width);

    private static Vector2 TopRight => World.Current.Find<Camera>()?.ScreenToWorld(Screen.Size) ?? Screen.Size;
}
