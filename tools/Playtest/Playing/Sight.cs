namespace Quandor.Playtest;

/// <summary>What a player can see of the world.</summary>
public static class Sight
{
    /// <summary>
    /// Fainter than this and a player would not notice it; smaller
    /// than these many screen units and not see it, or not aim at it.
    /// </summary>
    private const float Faintest = 0.3f, Smallest = 16, Narrowest = 40;

    /// <summary>Something of the object, or of what lies below it, is drawn on the screen.</summary>
    public static bool CanBeSeen(this SceneObject target) =>
        target.IsAlive && target.IsActive && target.GetAllInChildren<Graphic>().Any(IsDrawn);

    /// <summary>It is seen, and what is drawn of it is wide enough in both directions for a finger to aim at.</summary>
    public static bool CanBeAimedAt(this SceneObject target) =>
        target.CanBeSeen() && DrawnArea(target) is { } area && Math.Min(area.Size.X, area.Size.Y) >= Narrowest;

    public static bool IsDrawn(this Graphic graphic)
    {
        var rect = graphic.Object.ScreenRect;
        var sized = graphic is Label or LineRenderer or Particles || Math.Max(rect.Size.X, rect.Size.Y) >= Smallest;
        return graphic.IsActiveAndEnabled && graphic.Opacity * Alpha(graphic.Object) >= Faintest && sized
            && Rect.Around(rect.Centre, rect.Size + Vector2.One).Overlaps(Screen.Bounds);
    }

    /// <summary>What the drawn parts of the object cover together, on the screen.</summary>
    private static Rect? DrawnArea(SceneObject target) => target.GetAllInChildren<Graphic>().Where(IsDrawn)
        .Select(graphic => new Rect(Vector2.Max(graphic.Object.ScreenRect.Min, Vector2.Zero),
            Vector2.Min(graphic.Object.ScreenRect.Max, Screen.Size)))
        .Aggregate((Rect?)null, (all, next) =>
            all is { } area ? new Rect(Vector2.Min(area.Min, next.Min), Vector2.Max(area.Max, next.Max)) : next);

    /// <summary>
    /// An area can be inferred when it lies on something that is drawn: a tap area on a door, a target on a hat. A
    /// backdrop counts, since doors and skies are painted into it; an empty or off-screen area does not, nor does a
    /// picture faded or shrunk out of sight. A drop target's glow is only its answer to an approaching drag, so it is
    /// an area all the same.
    /// </summary>
    public static bool CanBeInferred(this SceneObject target) =>
        target.IsActive && (target.TryGet<Graphic>() is null || target.TryGet<IDropHandler>() is not null)
        && Alpha(target) >= Faintest
        && Math.Min(target.ScreenRect.Size.X, target.ScreenRect.Size.Y) >= Narrowest
        && Screen.Bounds.Contains(target.ScreenRect.Centre)
        && target.World.Root.GetAllInChildren<Image>()
            .Any(image => image.IsDrawn() && image.Object.ScreenRect.Contains(target.ScreenRect.Centre));

    /// <summary>
    /// The objects that a name, or a path of names such as "card/closeButton", can mean; the newest first.
    /// </summary>
    public static IEnumerable<SceneObject> Named(this SceneObject under, string path) => path.Split('/')
        .Aggregate((IEnumerable<SceneObject>)[under],
            (parents, name) => parents.SelectMany(p => p.Descendants(hiddenToo: true)).Where(o => o.Name == name))
        .Reverse();

    private static float Alpha(SceneObject? target) =>
        target is null ? 1 : target.Alpha * target.Displacement.Alpha * Alpha(target.Parent);
}
