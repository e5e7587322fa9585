/*
 * Immutable settings of a timbre, whose defaults stand for whatever a recipe leaves out;
 * RecipeReader derives variants with single properties replaced, so layers can share a named
 * instrument without changing it.
 */
namespace Quandor.Engine;

/// <summary>What a note sounds like, whatever its pitch and length. The keys are explained in docs/sounds.md.</summary>
internal sealed record Instrument
{
    public Wave Wave { get; init; }
    /// <summary>
    /// Copies made by "with" share their arrays, so replace an array as a whole instead of writing
    /// to its elements.
    /// </summary>
    public float[] Levels { get; init; } = [1];
    public float[] Ratios { get; init; } = [];
    public float Damping { get; init; }
    public float Focus { get; init; } = 1;

    public float Attack { get; init; } = 0.005f;
    public float Decay { get; init; } = float.PositiveInfinity;
    public float Hold { get; init; } = 1;
    public float Release { get; init; } = 0.03f;

    public (float Rate, float Depth) Vibrato { get; init; }
    public (float Rate, float Depth) Tremolo { get; init; }
    public (float Rate, float Depth) Flutter { get; init; }
    public float Rough { get; init; }
    public float Breath { get; init; }

    public float[] Lowpass { get; init; } = [];
    public Vowel[] Vowels { get; init; } = [];
    public float Throat { get; init; } = 1;
}
