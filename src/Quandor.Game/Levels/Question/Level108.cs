namespace Quandor.Game.Levels;

/// <summary>
/// A holidaymaker has laid his towels over the whole beach. He is sunburnt, buried in sand, or learns to share.
/// </summary>
public sealed class Level108 : ThreeFateLevel;
