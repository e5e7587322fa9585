namespace Quandor.Game.Levels;

/// <summary>
/// A busker has played one tune outside a shop for three hours. His trumpet backfires, he plays to a cell, or he finds
/// his crowd.
/// </summary>
public sealed class Level146 : ThreeFateLevel;
