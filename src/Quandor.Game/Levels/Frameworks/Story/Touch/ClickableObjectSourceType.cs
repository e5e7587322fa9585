/*
 * Tells a press from its release for callbacks registered on a ClickableObject.
 */
namespace Quandor.Game.Levels.Story;

public enum ClickableObjectSourceType { OnTouch, OnRelease }
