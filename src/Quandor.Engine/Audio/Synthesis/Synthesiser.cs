using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>Turns a recipe into 16-bit samples, the same ones every time.</summary>
/// <remarks>
/// The inner loops skip tiered compilation: a sound is made once, and is awaited before they would have warmed up.
/// </remarks>
internal static class Synthesiser
{
    private const float RumbleCutoff = 25;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] Render(Recipe recipe)
    {
        var length = SampleCount(recipe.Length);
        var mix = new float[Math.Max(length, SampleCount(recipe.Ringing))];
        foreach (var (index, layer) in recipe.Layers.Index())
        {
            var chance = new Chance(index);
            foreach (var stroke in layer.Perform(chance)) Tone.Add(mix, layer.Instrument, stroke, chance);
        }
        Reverb.Apply(mix, recipe.Room);
        Tidy(mix);

        // What rings on past the end of a loop is heard over its start, so there is no seam.
        for (var i = length; i < mix.Length; i++) mix[i % length] += mix[i];
        return Mastering.Normalise(mix.AsSpan(0, length), recipe.Volume);
    }

    private static int SampleCount(float seconds) => (int)MathF.Round(seconds * Mixer.SampleRate);

    /// <summary>Takes out what is too deep to hear, and brings the very end to silence.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Tidy(float[] mix)
    {
        var fadeLength = SampleCount(0.005f);
        var drift = 0f;
        for (var i = 0; i < mix.Length; i++)
        {
            drift += MathF.Tau * RumbleCutoff / Mixer.SampleRate * (mix[i] - drift);
            mix[i] = (mix[i] - drift) * Math.Min((mix.Length - 1f - i) / fadeLength, 1);
        }
    }
}
