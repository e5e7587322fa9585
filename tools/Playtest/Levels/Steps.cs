using System.Globalization;
using Quandor.Game.Core;
using Quandor.Game.Levels;

namespace Quandor.Playtest;

/// <summary>Performs the steps of a walkthrough. docs/levels.md lists them.</summary>
public sealed class Steps(GameRun run, SceneObject level, Func<bool> won)
{
    private const float RubbingGap = 90, SwipeSpeed = 2600;

    /// <summary>The steps that touch the game: a tap, press, drag, stroke, hold or key.</summary>
    private static readonly string[] Pressing =
        ["tap", "press", "hold", "drag", "trace", "swipe", "rub", "draw", "space", "left", "right", "wheel"];

    private int wrongBanners, wrongBannersSeen;
    private Behaviour? banner;

    /// <summary>What the latest press took hold of, to be brought onto the places that the steps name.</summary>
    private SceneObject? held;

    public List<long> Shots { get; } = [];
    public long FirstTouch { get; private set; }
    public long LastTouch { get; private set; }

    /// <summary>The frame in which the last step that touches the game began.</summary>
    public long LastPressingStep { get; private set; }

    private Player Player => run.Player;

    /// <summary>
    /// The walkthrough's steps up to its last one that touches the game, and that step; null when none does.
    /// </summary>
    public static (string Before, string Last)? SplitAtLastPress(string walkthrough)
    {
        var steps = walkthrough.Split(';', StringSplitOptions.TrimEntries);
        var last = Array.FindLastIndex(steps, step => Pressing.Contains(step.Split(' ')[0]));
        return last < 0 ? null : (string.Join("; ", steps[..last]), steps[last]);
    }

    public void Perform(string walkthrough)
    {
        run.Stepped += Watch;
        var steps = walkthrough.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        foreach (var step in steps)
        {
            if (Pressing.Contains(step.Split(' ')[0])) LastPressingStep = run.World.Time.Frame;
            try
            {
                Perform(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            }
            catch (PlaytestException exception)
            {
                run.Stepped -= Watch;
                throw new PlaytestException($"at \"{step}\": {exception.Message}");
            }
        }

        run.Stepped -= Watch;
    }

    private static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number
            : throw new PlaytestException($"'{word}' is not a number");

    private static Vector2 Offset(string word) => word.Split(',') is [var x, var y]
        ? new(Number(x), Number(y))
        : throw new PlaytestException($"'{word}' is not x,y");

    private void Perform(string[] words)
    {
        switch (words)
        {
            case ["tap", var name, .. var times]:
                for (var i = 0; i < Number(times.FirstOrDefault("1")); i++) Player.Tap(name, level);
                break;
            case ["press", var name]:
                held = Player.Reach(name, level);
                Player.Press();
                break;
            case ["release"]:
                Player.Release();
                held = null;
                break;
            case ["hold", var name, var seconds]: Perform($"press {name}", $"wait {seconds}", "release"); break;
            case ["drag", var name, .. var places]:
                Perform($"press {name}", $"move {string.Join(' ', places)}", "wait 0.1", "release");
                break;
            case ["trace", var start, .. var places]: Trace(start, places); break;
            case ["move", .. var places]: Array.ForEach(places, place => Player.MoveTo(Goal(place))); break;
            case ["follow", var name, var seconds]: Player.Follow(Goal(name), Number(seconds)); break;
            case ["swipe", var name, var offset]: Swipe(name, Offset(offset)); break;
            case ["rub", var name]: Rub(Player.Reach(name, level).ScreenRect); break;
            case ["draw", var name]: Draw(Player.Reach(name, level)); break;
            case ["space" or "left" or "right", var seconds]:
                Player.HoldKey(Prompted<Key>(words[0]), Number(seconds));
                break;
            case ["wheel", var notches]:
                Prompted<PromptedInput>("wheel");
                Player.TurnWheel((int)Number(notches));
                break;
            case ["wait", var seconds]: run.Wait(Number(seconds)); break;
            case ["see", var name]:
                run.WaitFor($"'{name}' to be seen", () => Seen(name).Any(), 20);
                Player.React();
                break;
            case ["gone", var name]: run.WaitFor($"'{name}' to go", () => !Seen(name).Any(), 20); break;
            case ["near", var one, var other, var distance]:
                bool Near(SceneObject a, SceneObject b) =>
                    Vector2.Distance(a.ScreenRect.Centre, b.ScreenRect.Centre) <= Number(distance);
                run.WaitFor("them to come near", () => Seen(one).Any(a => Places(other).Any(b => Near(a, b))));
                Player.React();
                break;
            case ["ready"]: run.WaitFor("input to open", () => run.Game().levelStart); break;
            case ["wrong"]:
                run.WaitFor("the wrong-answer banner", () => wrongBanners > wrongBannersSeen, 15);
                wrongBannersSeen = wrongBanners;
                run.WaitFor("the banner to go", () => !banner.Exists());
                RequireUnsolved();
                break;
            case ["unsolved"]: RequireUnsolved(); break;
            case ["shot"]: Shots.Add(run.World.Time.Frame); break;
            default: throw new PlaytestException("there is no such step");
        }
    }

    private void Perform(params ReadOnlySpan<string> steps)
    {
        foreach (var step in steps) Perform(step.Split(' '));
    }

    private void RequireUnsolved()
    {
        run.Wait(0.5f);
        if (won() || level.TryGet<BaseLevel>() is { levelComplated: true } and not QuestionLevel)
            throw new PlaytestException("the level ended");
    }

    private void Watch()
    {
        if (run.World.Input.PointerHeld || Enum.GetValues<Key>().Any(run.World.Input.IsHeld)
            || run.World.Input.WheelDelta != 0)
        {
            LastTouch = run.World.Time.Frame;
            if (FirstTouch == 0) FirstTouch = LastTouch;
        }

        var shown = run.World.Find<TrueOrFalsePanel>();
        if (shown is { wrong.IsShown: true } && shown != banner) wrongBanners++;
        banner = shown;
    }

    private IEnumerable<SceneObject> Seen(string name) => level.Named(name).Where(Sight.CanBeSeen);

    private IEnumerable<SceneObject> Places(string name) =>
        level.Named(name).Where(place => place.CanBeSeen() || place.CanBeInferred());

    /// <summary>
    /// "x,y" is that far from the pointer. A name is that object,
    /// followed as it moves, with whatever is held brought onto it.
    /// </summary>
    private Func<Vector2> Goal(string place)
    {
        if (place.Contains(','))
        {
            var point = Player.Pointer + Offset(place);
            return () => point;
        }

        if (!level.Named(place).Any()) throw new PlaytestException($"there is no '{place}'");

        // Some targets appear only once their object is on its way, and a late press may not have started it yet.
        for (var nudge = 0; nudge < 3 && !Places(place).Any(); nudge++)
        {
            Player.MoveTo(Player.Pointer + new Vector2(0, 24));
        }

        var target = Places(place).FirstOrDefault()
            ?? throw new PlaytestException($"a player could not see where '{place}' is");

        // Whatever is held keeps the spot by which it was grabbed, so its middle is what goes onto the place.
        var grip = held is not null && run.World.Input.PointerHeld
            ? Player.Pointer - held.ScreenRect.Centre
            : Vector2.Zero;
        return () => target.ScreenRect.Centre + grip;
    }

    /// <summary>Nobody would think of a key that the level does not show.</summary>
    private T Prompted<T>(string word) where T : struct, Enum =>
        level.GetAllInChildren<KeyPrompt>().Any(prompt =>
            prompt.input == Enum.Parse<PromptedInput>(word, ignoreCase: true) && prompt.Object.CanBeSeen())
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new PlaytestException($"the level shows no prompt for {word}");

    /// <summary>A stroke from place to place, over things that need not take the press themselves.</summary>
    private void Trace(string start, string[] places)
    {
        Player.MoveTo(Goal(start));
        Player.Press();
        foreach (var place in places) Player.MoveTo(Goal(place));
        run.Wait(0.1f);
        Player.Release();
    }

    private void Swipe(string name, Vector2 offset)
    {
        Player.Press(name, level);
        Player.MoveTo(Player.Pointer + offset, SwipeSpeed);
        Player.Release();
    }

    /// <summary>To and fro over the whole picture, as somebody would who knows nothing of check points.</summary>
    private void Rub(Rect area)
    {
        Player.Press();
        for (var (y, row) = (area.Max.Y - RubbingGap / 2, 0); y > area.Min.Y; y -= RubbingGap, row++)
        {
            foreach (var side in (int[])[row % 2, 1 - row % 2])
                Player.MoveTo(area.At(new Vector2(0.1f + 0.8f * side, 0)).WithY(y), SwipeSpeed);
        }

        Player.Release();
    }

    /// <summary>Along the dotted hint, with an unsteady hand.</summary>
    private void Draw(SceneObject area)
    {
        var drawing = area.TryGet<DrawingArea>() ?? throw new PlaytestException("it is not a place to draw");
        var tremor = new Chance(run.Host.Seed);
        foreach (var stroke in drawing.GuideStrokes)
        {
            var points =
                stroke.ConvertAll(point => area.LocalToScreen(point) + Vectors.Direction(tremor.Range(0f, 360f)) * 7);
            Player.MoveTo(points[0]);
            Player.Press();
            points.ForEach(point => Player.MoveTo(point));
            Player.Release();
        }
    }
}
