using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>Brings every sound to the same loudness, so that recipes only have to balance their own layers.</summary>
internal static class Mastering
{
    /// <summary>The RMS level, about -17 dBFS, that a sound's loudest moment is brought to.</summary>
    private const float TargetLevel = 0.14f;
    private const float HighestPeak = 0.85f;
    private const int Moment = Mixer.SampleRate / 10;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static short[] Normalise(ReadOnlySpan<float> samples, float volume)
    {
        var peak = 0f;
        foreach (var sample in samples) peak = Math.Max(peak, Math.Abs(sample));
        var gain = short.MaxValue * Math.Min(volume * TargetLevel / LoudestMoment(samples), HighestPeak / peak);
        var result = new short[samples.Length];
        for (var i = 0; i < result.Length; i++) result[i] = (short)MathF.Round(samples[i] * gain);
        return result;
    }

    /// <summary>
    /// Weighted as the ear is, roughly: deep bass counts for half, and treble for half as much again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float LoudestMoment(ReadOnlySpan<float> samples)
    {
        var window = new float[Moment];
        float bass = 0, body = 0;
        double energy = 0, highest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            bass += 0.02f * (samples[i] - bass);
            body += 0.2f * (samples[i] - body);
            var weighted = samples[i] - 0.5f * bass + 0.6f * (samples[i] - body);
            ref var oldest = ref window[i % Moment];
            energy += weighted * weighted - oldest;
            oldest = weighted * weighted;
            highest = Math.Max(highest, energy);
        }
        return (float)Math.Sqrt(highest / Moment);
    }
}
