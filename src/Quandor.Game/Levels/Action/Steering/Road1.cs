namespace Quandor.Game.Levels;

/// <summary>The road of <see cref="Level196"/>.</summary>
public sealed class Road1 : Road;
