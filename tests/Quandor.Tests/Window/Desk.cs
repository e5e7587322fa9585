using System.Text.Json.Nodes;
using Quandor.Tests.Engine.Storage;
using SkiaSharp;

namespace Quandor.Tests.Window;

/// <summary>
/// A player's desk: a display, a mouse, a keyboard and a data folder,
/// on which the real game is launched as often as a test likes.
/// Points are on the game's own 1080×1920 screen, origin bottom-left.
/// </summary>
public sealed class Desk(int displayWidth = 1280, int displayHeight = 1200) : IDisposable
{
    /// <summary>Between the steps of a gesture, in seconds: a few frames, as a hand would take.</summary>
    private const float Beat = 0.05f;

    private GameProcess? game;
    private string windowId = "";

    public VirtualDisplay Display { get; } = new(displayWidth, displayHeight);

    /// <summary>Put a prefs.json or a settings.json here before the launch.</summary>
    public ScratchFolder Data { get; } = new();

    /// <summary>Extra environment variables for the next launch.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    public GameProcess Game => game ?? throw new InvalidOperationException("The game has not been launched.");

    /// <summary>The log of the latest launch.</summary>
    public string Log => ReadData("quandor.log") ?? "";

    /// <summary>The store as it stands on the disk.</summary>
    public JsonObject Prefs => JsonNode.Parse(ReadData("prefs.json") ?? "{}")!.AsObject();

    /// <summary>Where the window is on the display.</summary>
    public SKRectI Bounds
    {
        get
        {
            var geometry = Display.Xdotool("getwindowgeometry", "--shell", windowId).Split('\n')
                .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>
    /// Kills the last launch if it is still running, starts another, and returns once its first frame is on screen.
    /// </summary>
    public GameProcess Launch()
    {
        game?.Dispose();
        File.Delete(Data.PathOf("quandor.log"));
        game = new GameProcess(Display.Name, ["--data-dir", Data.Root], Environment);
        WaitForLog("The first frame is on screen.");
        windowId = Display.Xdotool("search", "--onlyvisible", "--name", "^Quandor$");
        Window("windowfocus");
        return game;
    }

    public void WaitForLog(string text) => Game.WaitUntil(() => Log.Contains(text), $"\"{text}\" in the log");

    public void WaitForPref(string key, JsonNode value) =>
        Game.WaitUntil(() => JsonNode.DeepEquals(Prefs[key], value), $"{key} = {value}");

    public void Click(Vector2 point) => Gesture([point]);

    public void Drag(Vector2 from, Vector2 to) =>
        Gesture([.. Enumerable.Range(0, 11).Select(step => Vector2.Lerp(from, to, step / 10f))]);

    /// <param name="key">As X names it: "space", "Left", "Escape".</param>
    public void Press(string key) => Display.Xdotool("keydown", key, "sleep", Beat, "keyup", key);

    public void Resize(int width, int height) => Window("windowsize", width, height);

    // With no window manager, taking the window off the screen is what minimising comes down to.
    public void Minimise() => Window("windowunmap");

    public void Restore() => Window("windowmap");

    /// <summary>Asks the window to close, as the button on its title bar would.</summary>
    public void Close() => CloseButton.Press(Display.Name, nuint.Parse(windowId));

    /// <summary>Takes the window away without asking, as another program may.</summary>
    public void Destroy() => Display.Xdotool("windowclose", windowId);

    public SKBitmap Screenshot() => Display.Screenshot(Bounds);

    public void Dispose()
    {
        game?.Dispose();
        Display.Dispose();
        Data.Dispose();
    }

    private string? ReadData(string name) =>
        File.Exists(Data.PathOf(name)) ? File.ReadAllText(Data.PathOf(name)) : null;

    private void Window(string command, params object[] arguments) =>
        Display.Xdotool([command, "--sync", windowId, .. arguments]);

    private void Gesture(Vector2[] path)
    {
        // Worked out afresh rather than asked of the game, whose own sums are among the things being tested.
        var bounds = Bounds;
        var scale = Math.Min(bounds.Width / 1080f, bounds.Height / 1920f);
        object[] MoveTo(Vector2 point) =>
        [
            "mousemove", bounds.MidX + (int)((point.X - 540) * scale), bounds.MidY - (int)((point.Y - 960) * scale),
            "sleep", Beat,
        ];

        Display.Xdotool(
        [
            .. MoveTo(path[0]), "mousedown", 1, "sleep", Beat,
            .. path.Skip(1).SelectMany(MoveTo), "mouseup", 1, "sleep", Beat,
        ]);
    }
}
