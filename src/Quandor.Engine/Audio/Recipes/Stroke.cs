namespace Quandor.Engine;

/// <summary>
/// One tone placed in time. It glides through <paramref name="Pitches"/> (in hertz) while it is held.
/// </summary>
internal sealed record Stroke(float[] Pitches, float Start, float Held, float Gain);
