/*
 * Tells the start of a resize from its completion; an unset field means OnResizeCompleted.
 */
namespace Quandor.Game.Levels.Story;

public enum ResizableObjectSourceType { OnResizeCompleted, OnResizeStarted }
