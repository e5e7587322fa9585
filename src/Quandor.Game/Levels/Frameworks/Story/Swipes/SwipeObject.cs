namespace Quandor.Game.Levels.Story;

/// <summary>
/// Turns a press and its release into a swipe, and announces those that began on something swipeable.
/// </summary>
public sealed class SwipeObject : LevelBehaviour
{
    public const int SwipeableLayer = 8;

    /// <summary>The virtual screen counts as a phone's, a little under seven centimetres wide.</summary>
    private const float UnitsPerCentimetre = 160;

    /// <summary>In centimetres.</summary>
    public float minSwipeLength = 0.5f;

    /// <summary>A swipe counts as soon as it is long enough, without waiting for the release.</summary>
    public bool triggerSwipeAtMinLength;

    public bool useEightDirections;

    private (Vector2 Place, float Time, bool OnSwipeable)? press;

    /// <summary>The swipe of this frame.</summary>
    public Swipe swipeDirection { get; private set; }

    private SwipeEvents Events => World.Shared<SwipeEvents>();

    public bool IsSwiping() => swipeDirection != Swipe.None;

    protected override void OnCreate() => Events.Detector = this;

    protected override void OnFrame()
    {
        swipeDirection = Swipe.None;
        if (Events.Detector != this) return;
        if (Input.PointerWentDown) press = (Input.Pointer, Time.Now, IsSwipeable(Input.Pointer));
        else if (Input.PointerWentUp || (triggerSwipeAtMinLength && Input.PointerHeld)) Detect();
    }

    private bool IsSwipeable(Vector2 point) =>
        !uiManager.somePanelOpen
            && World.Root.Descendants().Exists(o => o.Layer == SwipeableLayer && o.ScreenRect.Contains(point));

    private void Detect()
    {
        if (press is not { } start) return;
        var stroke = Input.Pointer - start.Place;
        if (stroke.Length() < minSwipeLength * UnitsPerCentimetre) return;
        (swipeDirection, press) = (CardinalDirection.Of(stroke, useEightDirections), null);
        if (start.OnSwipeable) Events.Announce(swipeDirection, stroke * (Time.Now - start.Time));
    }
}
