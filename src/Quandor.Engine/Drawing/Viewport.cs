namespace Quandor.Engine;

/// <summary>Where the virtual screen lies in a window, in whole pixels counted from the top left.</summary>
public readonly record struct Viewport(int Left, int Top, int Width, int Height)
{
    public static Viewport Fit(int width, int height)
    {
        var scale = Math.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var (fitWidth, fitHeight) =
            (Math.Max(1, (int)MathF.Round(Screen.Width * scale)), Math.Max(1, (int)MathF.Round(Screen.Height * scale)));
        return new Viewport((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>Pixels to one screen unit.</summary>
    public Vector2 Scale => new Vector2(Width, Height) / Screen.Size;

    public Vector2 ToVirtual(Vector2 pixel) => new Vector2(pixel.X - Left, Top + Height - pixel.Y) / Scale;
}
