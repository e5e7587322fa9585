/*
 * Tells the start of a scratch from its completion; an unset field means OnStarted.
 */
namespace Quandor.Game.Levels.Story;

public enum ScratchableObjectSourgeTriggerType { OnStarted, OnCompleted }
