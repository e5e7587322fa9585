namespace Quandor.Engine;

/// <summary>
/// A desktop notification, shown after <paramref name="Delay"/> and, if it repeats, again at that interval.
/// </summary>
public sealed record Notification(string Title, string Text, TimeSpan Delay, bool Repeats = false);
