namespace Quandor.Game.Levels.Story;

/// <summary>Where the swipes of one run of the game are announced, each with its direction and velocity.</summary>
public sealed class SwipeEvents
{
    public event Action<Swipe, Vector2>? OnSwipeDetected;

    /// <summary>The detector that was made last; any others stand by.</summary>
    internal SwipeObject? Detector { get; set; }

    internal void Announce(Swipe direction, Vector2 velocity) => OnSwipeDetected?.Invoke(direction, velocity);
}
