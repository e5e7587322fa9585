namespace Quandor.Game.Meta;

/// <summary>Scrolling to a place, which is given as a screen position.</summary>
public static class UIExtensions
{
    /// <summary>
    /// The normalized position at which the place would be in the middle of the view; it may lie beyond either end.
    /// </summary>
    public static float HedefPoz(this ScrollView view, Vector2 target)
    {
        var offset = view.Object.Rect.Centre.Y - view.Object.ScreenToLocal(target).Y;
        return view.NormalizedPosition - (view.Range > 0 ? offset / view.Range : 0);
    }

    public static void ScrollToCeneter(this ScrollView view, Vector2 target) =>
        view.NormalizedPosition = view.HedefPoz(target);
}
