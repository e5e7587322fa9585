namespace Quandor.Game.Art;

/// <summary>
/// Fits a bubble round its words in any language, keeps it on the screen and points its tail at the speaker.
/// Without a place of its own it floats above the speaker's head.
/// </summary>
public sealed class SpeechBubble : Behaviour
{
    private const float TailLength = 62, TailHalfWidth = 26, MinWidth = 150;
    private static readonly Vector2 Padding = new(76, 52);

    /// <summary>The screen, less a margin and the buttons along its top and bottom.</summary>
    private static readonly Rect Stage = new(new Vector2(22, 230), new Vector2(1058, 1745));

    public required Label words;
    public required LineRenderer tail;
    public SceneObject? of;

    /// <summary>Bubbles that give way when this one appears.</summary>
    public List<SceneObject> replaces = [];

    private TextLayout? fitted;
    private Vector2? place;

    protected override void OnBuilt() =>
        place = Object.LocalPosition == Vector2.Zero && of is not null ? null : Object.LocalPosition;

    protected override void OnEnable() => fitted = null;

    protected override void OnLateFrame()
    {
        if (fitted == words.Layout) return;
        if (fitted is null) replaces.ForEach(bubble => bubble.Hide());
        fitted = words.Layout;
        Object.Size = Vector2.Max(fitted.Size + Padding, new Vector2(MinWidth, 0));

        var (parent, half) = (Object.Parent!, Object.Size / 2);
        var speaker = of is null ? default : Speaker(of);
        speaker = new Rect(parent.ScreenToLocal(speaker.Min), parent.ScreenToLocal(speaker.Max));
        var wanted = place ?? speaker.At(new Vector2(0.5f, 1)) + new Vector2(0, half.Y + TailLength + 8);
        Object.LocalPosition =
            parent.ScreenToLocal(Vector2.Clamp(parent.LocalToScreen(wanted), Stage.Min + half, Stage.Max - half));
        tail.Points = of is null ? [] : Tail(half, speaker.Centre - Object.LocalPosition, speaker.Size.Y / 2);
    }

    /// <summary>A figure speaks from its head, hat and all; anything else from the whole of it.</summary>
    private static Rect Speaker(SceneObject speaker)
    {
        if (speaker.TryGet<Figure>() is not { } figure) return speaker.ScreenRect;
        var head = speaker.LocalToScreen(figure.Head);
        return Rect.Around(head, new Vector2(2 * (speaker.ScreenRect.Max.Y - head.Y)));
    }

    private static List<Vector2> Tail(Vector2 half, Vector2 towards, float speakerRadius)
    {
        var beyond = Vector2.Abs(towards) - half;
        var sideways = beyond.X > beyond.Y;
        var flat = Vector2.Max(half - new Vector2(44 + TailHalfWidth), Vector2.Zero);
        var root = sideways
            ? new Vector2(Math.Sign(towards.X) * (half.X - 14), Math.Clamp(towards.Y, -flat.Y, flat.Y))
            : new Vector2(Math.Clamp(towards.X, -flat.X, flat.X), Math.Sign(towards.Y) * (half.Y - 8));
        var along = (sideways ? Vector2.UnitY : Vector2.UnitX) * TailHalfWidth;
        var length = Math.Clamp(Vector2.Distance(root, towards) - speakerRadius - 20, TailLength, 2 * TailLength);
        return [root - along, root.MoveTowards(towards, length), root + along];
    }
}
