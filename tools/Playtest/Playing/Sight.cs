namespace Quandor.Playtest;

/// <summary>What a player can see of the world.</summary>
public static class Sight
{
    private const float Faintest = 0.15f, Smallest = 16;

    /// <summary>Something of the object, or of what lies below it, is drawn on the screen.</summary>
    public static bool CanBeSeen(this SceneObject target) => target.IsAlive && target.IsActive && target.GetAllInChildren<Graphic>().Any(IsDrawn);

    public static bool IsDrawn(this Graphic graphic)
    {
        var rect = graphic.Object.ScreenRect;
        var sized = graphic is Label or LineRenderer or Particles || Math.Max(rect.Size.X, rect.Size.Y) >= Smallest;
        return graphic.IsActiveAndEnabled && graphic.Opacity * Alpha(graphic.Object) >= Faintest && sized
            && Rect.Around(rect.Centre, rect.Size + Vector2.One).Overlaps(Screen.Bounds);
    }

    /// <summary>
    /// An unseen area can be inferred when it lies on something that is drawn: a tap area on a door, a target on a hat.
    /// A backdrop counts, since doors and skies are painted into it; an empty or off-screen area does not.
    /// </summary>
    public static bool CanBeInferred(this SceneObject target) =>
        target.IsActive && Screen.Bounds.Contains(target.ScreenRect.Centre)
        && target.World.Root.GetAllInChildren<Image>().Any(image => image.IsDrawn() && image.Object.ScreenRect.Contains(target.ScreenRect.Centre));

    /// <summary>The objects that a name, or a path of names such as "card/closeButton", can mean; the newest first.</summary>
    public static IEnumerable<SceneObject> Named(this SceneObject under, string path) => path.Split('/')
        .Aggregate((IEnumerable<SceneObject>)[under], (parents, name) => parents.SelectMany(p => p.Descendants(hiddenToo: true)).Where(o => o.Name == name))
        .Reverse();

    private static float Alpha(SceneObject? target) => target is null ? 1 : target.Alpha * target.Displacement.Alpha * Alpha(target.Parent);
}
