/*
 * Selects what CollidableObjectTargetTrigger does to its object; an unset field means StopObject.
 */
namespace Quandor.Game.Levels.Story;

public enum CollidableObjectTargetType { StopObject, StopAndDisableRaycast, DestroyObject }
