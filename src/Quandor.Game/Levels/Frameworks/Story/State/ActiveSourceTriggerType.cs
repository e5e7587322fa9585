/*
 * ActiveController raises OnActivate after showing its object, but OnDisable before hiding it.
 */
namespace Quandor.Game.Levels.Story;

public enum ActiveSourceTriggerType { OnActivate, OnDisable }
