using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>
/// A monkey's aim and its gestures. Unlike a <see cref="Player"/> it keeps to no pace, and not even to the window.
/// </summary>
public sealed class Paw(GameRun run, Chance chance)
{
    private Input Input => run.World.Input;

    /// <summary>
    /// Mostly something that can be pressed, and then mostly in
    /// the level, lest the buttons round it take all the blows.
    /// </summary>
    public Vector2 Aim()
    {
        var level = run.World.Find<GameManager>()?.CurrentLevel;
        if (chance.Value < 0.15f) return Anywhere();
        return (level is not null && chance.Value < 0.85f ? Pressable(level) : null)
            ?? Pressable(run.World.Root) ?? Anywhere();
    }

    /// <summary>A point at which a press lands on something below that object.</summary>
    public Vector2? Pressable(SceneObject under)
    {
        var targets = under.GetAllInChildren<IPointerHandler>()
            .Select(handler => ((Behaviour)handler).Object).Distinct();
        foreach (var target in targets.OrderBy(_ => chance.Value))
        {
            var parts = target.Descendants().Prepend(target).Where(part => !part.Rect.IsEmpty).ToList();
            foreach (var part in parts.Take(1).Concat(parts.OrderBy(_ => chance.Value).Take(2)))
            {
                var point = Within(part.ScreenRect);
                if (Input.HitAt(point)?.IsUnder(target) == true) return point;
            }
        }

        return null;
    }

    public Vector2? FirstPressable(IEnumerable<SceneObject> targets) =>
        targets.Select(Pressable).FirstOrDefault(point => point is not null);

    /// <summary>
    /// Where to take a held thing: to something that waits for one, a little way, anywhere, or out of the window.
    /// </summary>
    public Vector2 Destination()
    {
        var waiting = run.World.Root.GetAllInChildren<Behaviour>()
            .Where(behaviour => behaviour is IDropHandler or Collider).ToList();
        return chance.Value switch
        {
            < 0.4f when waiting.Count > 0 => Within(chance.Pick(waiting).Object.ScreenRect),
            < 0.6f => Input.Pointer + Vectors.Direction(90 * chance.Range(0, 4)) * chance.Range(20f, 500f),
            < 0.8f => Anywhere(),
            _ => Screen.Centre + Vectors.Direction(chance.Range(0f, 360f)) * chance.Range(1100f, 3000f),
        };
    }

    /// <returns>The name of what it landed on.</returns>
    public string Press(Vector2 point)
    {
        var hit = Input.HitAt(point);
        var target = (hit?.GetInParents<IPointerHandler>() as Behaviour)?.Object ?? hit;
        Input.PointerMove(point);
        if (!IsForbidden(target)) Input.PointerDown();
        run.Step();
        return target?.Name ?? "nothing";
    }

    public void Release()
    {
        Input.PointerUp();
        run.Step();
    }

    public void Sweep(Vector2 goal)
    {
        var (from, frames) = (Input.Pointer, chance.Pick([1, 4, 12, 30]));
        for (var frame = 1; frame <= frames; frame++)
        {
            Input.PointerMove(Vector2.Lerp(from, goal, (float)frame / frames));
            run.Step();
        }
    }

    /// <summary>
    /// On purpose, one of the developer's tools hides the way to
    /// the map, and a faded one reports that its level is missing.
    /// </summary>
    private static bool IsForbidden(SceneObject? target) =>
        target?.GetInParents<CheatEngine>() is not null && target is { Name: "interfaceButton" } or { Alpha: < 1 };

    private Vector2 Anywhere() => Within(Screen.Bounds);

    private Vector2 Within(Rect area) => area.At(new Vector2(chance.Value, chance.Value));
}
