namespace Quandor.Game.Levels.Story;

/// <summary>Marks a scratch card.</summary>
public sealed class ScratchableObject : Behaviour;
