namespace Quandor.Engine;

/// <summary>The virtual screen: origin bottom-left, y up, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;
    public static Rect Bounds => new(Vector2.Zero, Size);
}
