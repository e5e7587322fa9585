namespace Quandor.Engine;

/// <summary>
/// Where lines sit in their block. <see cref="Start"/> is the side a paragraph reads from: the right, in Arabic.
/// </summary>
public enum TextAlign { Centre, Start, End }
