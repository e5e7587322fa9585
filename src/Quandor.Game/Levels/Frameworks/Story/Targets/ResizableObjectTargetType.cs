/*
 * Holds a single action, so ResizableObjectTargetTrigger has nothing to choose between.
 */
namespace Quandor.Game.Levels.Story;

public enum ResizableObjectTargetType { Resize }
