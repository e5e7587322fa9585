namespace Quandor.Game.Levels;

/// <summary>
/// Somebody keeps eating the office's lunches. The culprit meets a very hot sandwich, a cell with free meals, or a
/// fridge of her own.
/// </summary>
public sealed class Level106 : ThreeFateLevel;
