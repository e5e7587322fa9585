namespace Quandor.Game.Levels;

/// <summary>
/// The part of the screen in which a thing can always be picked up again: inside the window, and clear of the rows of
/// buttons.
/// </summary>
public static class PlayArea
{
    private static readonly Rect Bounds = new(new Vector2(70, 270), Screen.Size - new Vector2(70, 240));

    /// <summary>
    /// Brings a thing that was let go outside back in, though no further in than where it first stood.
    /// </summary>
    public static void BringBack(SceneObject dropped, Vector2 firstPlace) =>
        dropped.ScreenPosition = Vector2.Clamp(dropped.ScreenPosition, Vector2.Min(Bounds.Min, firstPlace),
            Vector2.Max(Bounds.Max, firstPlace));
}
