namespace Quandor.Playtest;

/// <summary>
/// Plays with pointer and key events alone, at a person's pace, and aims only at what a person could.
/// </summary>
public sealed class Player(GameRun run)
{
    /// <summary>Screen units a second.</summary>
    public const float DragSpeed = 1300;

    private const float ReachSpeed = 5000;

    /// <summary>How late, in frames, and how far off, in screen units, an unsteady hand may be.</summary>
    private const int Lateness = 9;
    private const float Slip = 12;

    private static readonly float[] Shares = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.08f, 0.92f];

    public Vector2 Pointer { get; private set; } = Screen.Centre;

    /// <summary>How many presses, keys and wheel turns there have been.</summary>
    public int Touches { get; private set; }

    /// <summary>
    /// A hand that is late by up to 0.15 s and off by up to 12 units at every press, release and move; none when null.
    /// </summary>
    public Chance? Unsteady { get; set; }

    private Input Input => run.World.Input;

    /// <summary>Whether a press could land on something of that name just now.</summary>
    public bool CanPress(string name) => run.World.Root.Named(name).Any(target => PressPoint(target) is not null);

    public bool Sees(string name) => run.World.Root.Named(name).Any(Sight.CanBeSeen);

    /// <summary>
    /// Waits until something of that name can be pressed, and moves onto it, following it if it moves.
    /// </summary>
    public SceneObject Reach(string name, SceneObject? under = null, float patience = 15)
    {
        SceneObject? found = null;
        Vector2? aim = null;
        run.WaitFor($"'{name}' to be there to press", () =>
        {
            Vector2? mark = null;
            found = (under ?? run.World.Root).Named(name)
                .FirstOrDefault(target => (mark = PressPoint(target)) is not null);
            if (found is null) return false;

            // Aimed once, and again only if the spot stops showing the target, as a hand corrects itself.
            if (aim is not { } spot || !Hits(found, spot)) aim = Aim(found, mark!.Value);
            return Approach(aim.Value, ReachSpeed);
        }, patience);
        return found!;
    }

    public void Tap(string name, SceneObject? under = null)
    {
        Press(name, under);
        Release();
    }

    public void Press(string name, SceneObject? under = null)
    {
        Reach(name, under);
        Press();
    }

    public void Tap(Vector2 point)
    {
        MoveTo(point, ReachSpeed);
        Press();
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float speed = DragSpeed)
    {
        MoveTo(from, ReachSpeed);
        Press();
        MoveTo(to, speed);
        Release();
    }

    public void Press()
    {
        Hesitate();
        Touches++;
        Input.PointerDown();
        run.Step(3);
    }

    public void Release()
    {
        Hesitate();
        Input.PointerUp();
        run.Step(8);
    }

    public void MoveTo(Vector2 point, float speed = DragSpeed) => MoveTo(() => point, speed);

    public void MoveTo(Func<Vector2> goal, float speed = DragSpeed)
    {
        Hesitate();
        var slip = Slipped();
        run.WaitFor("the pointer to catch up", () => Approach(goal() + slip, speed));
        run.Step();
    }

    /// <summary>Keeps the pointer on something that moves.</summary>
    public void Follow(Func<Vector2> goal, float seconds)
    {
        var slip = Slipped();
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Approach(goal() + slip, DragSpeed);
            run.Step();
        }
    }

    public void SetKey(Key key, bool down)
    {
        Hesitate();
        Touches++;
        Input.SetKey(key, down);
        run.Step();
    }

    /// <summary>
    /// A person who sees something happen needs a moment before the hand follows; a steady machine does not.
    /// </summary>
    public void React()
    {
        if (Unsteady is { } hand) run.Step(15 + hand.Range(0, Lateness + 1));
    }

    public void HoldKey(Key key, float seconds)
    {
        SetKey(key, true);
        run.Wait(seconds);
        SetKey(key, false);
        run.Step(6);
    }

    public void TurnWheel(int notches)
    {
        Touches++;
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            Input.Wheel(Math.Sign(notches));
            run.Step(5);
        }
    }

    /// <summary>
    /// A point where a player sees the object, with nothing drawn over it, and where the game's own hit test finds it;
    /// none if a player could not know to press there.
    /// </summary>
    private Vector2? PressPoint(SceneObject target)
    {
        if (!target.CanBeAimedAt() && !target.CanBeInferred()) return null;
        run.Exposure.Look(target);
        var areas = target.Descendants().Prepend(target).Where(part => !part.Rect.IsEmpty);
        var points = areas.SelectMany(area =>
            Shares.SelectMany(y => Shares.Select(x => area.LocalToScreen(area.Rect.At(new Vector2(x, y))))));
        return points.Cast<Vector2?>().FirstOrDefault(point => Hits(target, point!.Value));
    }

    /// <summary>Whether a press at the point lands on the target, as seen in the latest look at it.</summary>
    private bool Hits(SceneObject target, Vector2 point) =>
        Input.HitAt(point)?.IsUnder(target) == true && run.Exposure.Shows(point);

    /// <summary>
    /// Where an unsteady hand lands when it aims at the object: off the mark, but still on what it aimed at.
    /// </summary>
    private Vector2 Aim(SceneObject target, Vector2 mark)
    {
        for (var attempt = 0; Unsteady is not null && attempt < 4; attempt++)
        {
            var landed = mark + Slipped();
            if (Hits(target, landed)) return landed;
        }

        return mark;
    }

    private Vector2 Slipped() =>
        Unsteady is { } hand ? Vectors.Direction(hand.Range(0f, 360f)) * hand.Range(0f, Slip) : Vector2.Zero;

    private void Hesitate()
    {
        if (Unsteady is { } hand) run.Step(hand.Range(0, Lateness + 1));
    }

    /// <summary>One frame's movement, within the window. True on arrival.</summary>
    private bool Approach(Vector2 goal, float speed)
    {
        goal = Vector2.Clamp(goal, Vector2.Zero, Screen.Size);
        Input.PointerMove(Pointer = Pointer.MoveTowards(goal, speed / 60));
        return Pointer == goal;
    }
}
