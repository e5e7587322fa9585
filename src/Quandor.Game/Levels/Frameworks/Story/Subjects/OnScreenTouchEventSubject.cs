/*
 * Carries no data, so its type alone is the message.
 */
namespace Quandor.Game.Levels.Story;

public sealed record OnScreenTouchEventSubject;
