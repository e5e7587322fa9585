namespace Quandor.Playtest;

/// <summary>Plays with pointer and key events alone, at a person's pace, and aims only at what a person could.</summary>
public sealed class Player(GameRun run)
{
    /// <summary>Screen units a second.</summary>
    public const float DragSpeed = 1300;

    private const float ReachSpeed = 5000;

    private static readonly float[] Shares = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.08f, 0.92f];

    public Vector2 Pointer { get; private set; } = Screen.Centre;

    /// <summary>How many presses, keys and wheel turns there have been.</summary>
    public int Touches { get; private set; }

    private Input Input => run.World.Input;

    /// <summary>Whether a press could land on something of that name just now.</summary>
    public bool CanPress(string name) => run.World.Root.Named(name).Any(target => PressPoint(target) is not null);

    public bool Sees(string name) => run.World.Root.Named(name).Any(Sight.CanBeSeen);

    /// <summary>Waits until something of that name can be pressed, and moves onto it, following it if it moves.</summary>
    public SceneObject Reach(string name, SceneObject? under = null, float patience = 15)
    {
        SceneObject? found = null;
        run.WaitFor($"'{name}' to be there to press", () =>
        {
            found = (under ?? run.World.Root).Named(name).FirstOrDefault(target => PressPoint(target) is not null);
            return found is not null && Approach(PressPoint(found)!.Value, ReachSpeed);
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
        Touches++;
        Input.PointerDown();
        run.Step(3);
    }

    public void Release()
    {
        Input.PointerUp();
        run.Step(8);
    }

    public void MoveTo(Vector2 point, float speed = DragSpeed) => MoveTo(() => point, speed);

    public void MoveTo(Func<Vector2> goal, float speed = DragSpeed)
    {
        run.WaitFor("the pointer to catch up", () => Approach(goal(), speed));
        run.Step();
    }

    /// <summary>Keeps the pointer on something that moves.</summary>
    public void Follow(Func<Vector2> goal, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Approach(goal(), DragSpeed);
            run.Step();
        }
    }

    public void SetKey(Key key, bool down)
    {
        Touches++;
        Input.SetKey(key, down);
        run.Step();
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

    /// <summary>A point where the game's own hit test finds the object, if a player could know to press there.</summary>
    private Vector2? PressPoint(SceneObject target)
    {
        if (!target.CanBeSeen() && !target.CanBeInferred()) return null;
        var areas = target.Descendants().Prepend(target).Where(part => !part.Rect.IsEmpty);
        var points = areas.SelectMany(area => Shares.SelectMany(y => Shares.Select(x => area.LocalToScreen(area.Rect.At(new Vector2(x, y))))));
        return points.Cast<Vector2?>().FirstOrDefault(point => Input.HitAt(point!.Value)?.IsUnder(target) == true);
    }

    /// <summary>One frame's movement, within the window. True on arrival.</summary>
    private bool Approach(Vector2 goal, float speed)
    {
        goal = Vector2.Clamp(goal, Vector2.Zero, Screen.Size);
        Input.PointerMove(Pointer = Pointer.MoveTowards(goal, speed / 60));
        return Pointer == goal;
    }
}
