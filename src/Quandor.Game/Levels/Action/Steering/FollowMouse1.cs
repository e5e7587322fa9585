namespace Quandor.Game.Levels;

/// <summary>The car of <see cref="Level196"/>.</summary>
public sealed class FollowMouse1 : FollowMouseController;
