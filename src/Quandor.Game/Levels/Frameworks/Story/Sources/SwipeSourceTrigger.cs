/*
 * Listens to the world's shared swipe events from creation to destruction, and calls its targets
 * when a swipe matches the chosen kind.
 */
namespace Quandor.Game.Levels.Story;

/// <summary>Reports the swipes that a <see cref="SwipeObject"/> announces, wherever they began.</summary>
public sealed class SwipeSourceTrigger : SourceTrigger
{
    public SwipeSourceTriggerType _actionType;

    public void OnSwipe(Swipe direction, Vector2 velocity)
    {
        // OnSwipe takes the default arm, where wanted is the direction itself and so matches;
        // SwipeLeft lets only Swipe.Left through.
        var wanted = _actionType switch
        {
            SwipeSourceTriggerType.SwipeLeft => Swipe.Left,
            SwipeSourceTriggerType.SwipeRight => Swipe.Right,
            SwipeSourceTriggerType.SwipeUp => Swipe.Up,
            SwipeSourceTriggerType.SwipeDown => Swipe.Down,
            _ => direction,
        };
        if (direction == wanted) Trigger();
    }

    protected override void OnCreate() => World.Shared<SwipeEvents>().OnSwipeDetected += OnSwipe;

    /// <summary>
    /// Mirrors OnCreate; without it the shared events would go on calling a destroyed trigger.
    /// </summary>
    protected override void OnDestroy() => World.Shared<SwipeEvents>().OnSwipeDetected -= OnSwipe;
}
