namespace Quandor.Engine;

/// <summary>
/// The host feeds events in at any time; the game sees them at the start of a frame, at most one press or release a
/// frame, so that code which polls misses no quick tap.
/// </summary>
public sealed class Input
{
    private const float TiltPerFrame = 0.12f;
    private const float SpreadPerNotch = 260;
    private const int SpreadFrames = 30;

    private readonly Queue<Func<bool>> pending = [];
    private readonly HashSet<Key> held = [], pressed = [];
    private readonly List<Vector2> path = [];
    private readonly PointerRouter router;
    private float spread;
    private int spreadFramesLeft;

    internal Input(World world) => router = new PointerRouter(world);

    public Vector2 Pointer { get; private set; } = new(-1000);

    /// <summary>Every place that the pointer passed in this frame, so that a fast stroke keeps its curves.</summary>
    public IReadOnlyList<Vector2> PointerPath => path;

    public bool PointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    /// <summary>Notches turned in this frame; positive away from the player.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>In units of g. The arrow keys tilt it, reaching 1 within a few frames.</summary>
    public Vector2 Acceleration { get; private set; }

    /// <summary>
    /// The held pointer is one finger. A turning wheel is two, spreading or pinching about the pointer.
    /// </summary>
    public IReadOnlyList<Vector2> Touches =>
        spreadFramesLeft > 0 ? [Pointer - new Vector2(spread / 2, 0), Pointer + new Vector2(spread / 2, 0)]
            : PointerHeld ? [Pointer] : [];

    /// <summary>The second finger came down in this frame.</summary>
    public bool SecondTouchBegan { get; private set; }

    /// <summary>The pointer is over a button. Things hidden in a scene do not give themselves away.</summary>
    public bool IsOverControl => Hovered?.GetInParents<Button>() is { Interactable: true, Quiet: false };

    /// <summary>The topmost thing under the pointer that can be pressed.</summary>
    public SceneObject? Hovered => router.Hovered;

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WentDown(Key key) => pressed.Contains(key);

    /// <summary>What a press at that point would land on.</summary>
    public SceneObject? HitAt(Vector2 point) => router.Hit<IPointerHandler>(point);

    public void PointerMove(Vector2 point) => pending.Enqueue(() =>
    {
        path.Add(Pointer = point);
        return false;
    });

    public void PointerDown() => pending.Enqueue(() => PointerWentDown = !PointerHeld);

    public void PointerUp() => pending.Enqueue(() => PointerWentUp = PointerHeld);

    public void Wheel(float notches) => pending.Enqueue(() =>
    {
        WheelDelta += notches;
        return false;
    });

    public void SetKey(Key key, bool down) =>
        pending.Enqueue(() => down ? held.Add(key) && pressed.Add(key) : held.Remove(key));

    /// <summary>A window that loses the player never hears of the releases.</summary>
    internal void ReleaseAll()
    {
        PointerUp();
        foreach (var key in Enum.GetValues<Key>()) SetKey(key, false);
    }

    internal void Step()
    {
        (PointerWentDown, PointerWentUp, WheelDelta) = (false, false, 0);
        pressed.Clear();
        path.Clear();
        while (pending.TryDequeue(out var apply))
        {
            var endsTheFrame = apply();
            if (endsTheFrame) break;
        }

        PointerHeld = PointerWentDown || (PointerHeld && !PointerWentUp);
        var tilt = (IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0);
        Acceleration = Acceleration.MoveTowards(new Vector2(tilt, 0), TiltPerFrame);
        SpreadFingers();
        router.Route(this);
    }

    private void SpreadFingers()
    {
        SecondTouchBegan = WheelDelta != 0 && spreadFramesLeft == 0;
        spreadFramesLeft = WheelDelta != 0 ? SpreadFrames : Math.Max(0, spreadFramesLeft - 1);

        // The fingers land far enough apart to leave room for a long pinch.
        spread = SecondTouchBegan ? 20 * SpreadPerNotch : Math.Max(0, spread + WheelDelta * SpreadPerNotch);
    }
}
