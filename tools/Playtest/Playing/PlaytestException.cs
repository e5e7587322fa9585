namespace Quandor.Playtest;

/// <summary>The game did not do what a player would need it to.</summary>
public sealed class PlaytestException(string message) : Exception(message);
