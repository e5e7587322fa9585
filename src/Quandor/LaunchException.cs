namespace Quandor.Desktop;

/// <summary>A reason not to start that the player can do something about, in one line.</summary>
internal sealed class LaunchException(string message) : Exception(message);
