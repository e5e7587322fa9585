/*
 * OnSwipe accepts any direction, the others only their own.
 */
namespace Quandor.Game.Levels.Story;

public enum SwipeSourceTriggerType { OnSwipe, SwipeLeft, SwipeRight, SwipeUp, SwipeDown }
