namespace Quandor.Game.Levels.ImprovedMechanics;

/// <summary>Marks a target of a <see cref="PhysicsToucher"/>.</summary>
public sealed class TargetImproved : Behaviour;
