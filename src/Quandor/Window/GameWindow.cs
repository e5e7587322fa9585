using Quandor.Engine;
using SDL;
using static SDL.SDL3;

namespace Quandor.Desktop;

/// <summary>
/// The native window, and the pixels behind it. It owns SDL, so it is made first and disposed of last.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int IconSize = 128;

    /// <summary>Blue, green, red and a spare byte in memory: what the renderer draws.</summary>
    private const SDL_PixelFormat Bgrx = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;
    private const SDL_PixelFormat Bgra = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private const int PreferredHeight = 960;
    private const int MinimumHeight = 320;

    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private readonly SDL_Window* window;
    private readonly SDL_Cursor* hand;
    private bool isHandShown;

    /// <summary>What was drawn on last time, and whether all of it must be shown again anyway.</summary>
    private (IntPtr Pixels, int Width, int Height) drawnOn;
    private SDL_Surface* canvas;
    private bool isExposed = true;

    public GameWindow()
    {
        StartVideo();
        var height = HeightThatFits();
        window = SDL_CreateWindow(
            AppInfo.Name, WidthFor(height), height,
                SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null) throw new LaunchException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, WidthFor(MinimumHeight), MinimumHeight);
        if (SDL_GetCurrentVideoDriver() == "x11")
            X11Errors.Watch(
                (ulong)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0));
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    /// <summary>Destroyed from outside, by another program or a vanishing display.</summary>
    public static bool IsGone => X11Errors.IsWindowGone;

    /// <param name="kept">Whether the pixels still hold what the painter drew last time.</param>
    /// <returns>Whether it changed any.</returns>
    public delegate bool Painter(IntPtr bgraPixels, int width, int height, int stride, bool kept);

    /// <summary>Desktops differ in how they say it: Wayland, for one, only ever admits to covering a window.</summary>
    public bool IsMinimised => (SDL_GetWindowFlags(window) & Unseen) != 0;

    /// <summary>Finer than the runtime's own sleep, which counts whole milliseconds at best.</summary>
    public static void Sleep(TimeSpan time) => SDL_DelayNS((ulong)time.TotalNanoseconds);

    /// <summary>Where a point of the window, as SDL reports the mouse, lies on the game's screen.</summary>
    public Vector2 ToVirtual(float x, float y)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return Viewport.Fit(width, height).ToVirtual(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));
    }

    /// <summary>Shows what the painter draws, unless it changed nothing and the window still shows it.</summary>
    public void Present(Painter paint)
    {
        // Asked for each frame, because resizing replaces it.
        var surface = SDL_GetWindowSurface(window);
        if (surface is null) throw new InvalidOperationException($"The window cannot be drawn on: {SDL_GetError()}");

        var drawn = DrawingSurface(surface);
        var kept = drawnOn == (drawn->pixels, drawn->w, drawn->h);
        drawnOn = (drawn->pixels, drawn->w, drawn->h);
        if (!paint(drawn->pixels, drawn->w, drawn->h, drawn->pitch, kept) && !isExposed) return;

        // All of it, though only a part may have changed: showing just the changed rectangles left the bars of a
        // resized window unshown for many seconds under X, and sending all of it costs about a percent of a core.
        if (drawn != surface) SDL_BlitSurface(drawn, null, surface, null);
        SDL_UpdateWindowSurface(window);
        isExposed = false;
    }

    /// <summary>
    /// The window wants all of its pixels again, as when something stops covering it or it changes size. SDL may then
    /// have made new pixels where the old ones were, so nothing drawn before is trusted.
    /// </summary>
    public void Expose() => (isExposed, drawnOn) = (true, default);

    public void SetIcon(ReadOnlySpan<byte> bgraPixels)
    {
        fixed (byte* pixels = bgraPixels)
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, Bgra, (IntPtr)pixels, IconSize * 4);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void ShowHandCursor(bool isShown)
    {
        if (isShown == isHandShown) return;
        isHandShown = isShown;
        SDL_SetCursor(isShown ? hand : SDL_GetDefaultCursor());
    }

    public void Dispose()
    {
        if (canvas is not null) SDL_DestroySurface(canvas);
        SDL_Quit();
    }

    /// <summary>The window's own pixels if they are laid out as the renderer's are; else a copy kept for it.</summary>
    private SDL_Surface* DrawingSurface(SDL_Surface* surface)
    {
        if (surface->format is Bgrx or Bgra) return surface;
        if (canvas is not null && (canvas->w, canvas->h) == (surface->w, surface->h)) return canvas;
        if (canvas is not null) SDL_DestroySurface(canvas);
        canvas = SDL_CreateSurface(surface->w, surface->h, Bgrx);
        return canvas;
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(AppInfo.Name, AppInfo.Version, AppInfo.Id);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Left to choose, SDL would settle for an invisible window rather than admit that there is no display.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"no display to open a window on ({SDL_GetError()}).");

        // X takes our pixels as they are; going through OpenGL would only slow the start.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    private static int HeightThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(1, SDL_GetDisplayContentScale(display));

        // A tenth is left for the title bar and a margin.
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            height = Math.Min(height, 0.9f * Math.Min(room.h, room.w * 16f / 9));

        // A multiple of 16 has a whole width at 9:16, so no sliver of letterbox shows.
        return Math.Max(MinimumHeight, (int)height / 16 * 16);
    }

    private static int WidthFor(int height) => height * 9 / 16;
}
