/*
 * Add renders one stroke in blocks, on top of what the mix already holds. Each block takes its
 * pitch, vowel, cutoff and gain from the stroke's age, goes through the oscillator, mouth and
 * low-pass filter, and is added under a gain that slides on from the last block's value.
 * Oscillator and filters are made anew for each stroke, while the caller's chance carries on from
 * one stroke to the next.
 */
using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>Sounds one stroke on an instrument: wave, then vowel, then low-pass filter, then envelope.</summary>
internal static class Tone
{
    /// <summary>Pitch, filters and envelope are worked out once for this many samples.</summary>
    private const int BlockSize = 32;
    private const float BlockSeconds = (float)BlockSize / Mixer.SampleRate;
    private const float RoughnessRate = 90;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> mix, Instrument instrument, Stroke stroke, Chance chance)
    {
        var oscillator = new Oscillator(instrument, chance);
        var mouth = instrument.Vowels.Length > 0 ? new Mouth(instrument.Vowels, instrument.Throat) : null;
        // Each Wander draws from chance as it is made and again as it advances, even at zero
        // depth, so reordering these lines changes the rendered sound.
        var roughness = new Wander(RoughnessRate, chance);
        var flutter = new Wander(instrument.Flutter.Rate, chance);
        var lowpass = new Filter();
        var gain = 0f;

        Span<float> block = stackalloc float[BlockSize];
        var output = mix[(int)(stroke.Start * Mixer.SampleRate)..];
        for (var index = 0; index * BlockSeconds < stroke.Held + instrument.Release
            && output.Length >= BlockSize; index++)
        {
            // Taken at the block's end, where the gain slide arrives. During the release progress
            // passes 1, and Glide then stays on the last point.
            var age = (index + 1) * BlockSeconds;
            var progress = age / stroke.Held;
            var semitones = instrument.Vibrato.Depth * MathF.Sin(MathF.Tau * instrument.Vibrato.Rate * age)
                + instrument.Rough * roughness.Advance(BlockSeconds);
            oscillator.Fill(block, Glide.Hertz(stroke.Pitches, progress) * MathF.Pow(2, semitones / 12), age);
            mouth?.Shape(block, progress);
            if (instrument.Lowpass.Length > 0)
            {
                lowpass.Tune(Glide.Hertz(instrument.Lowpass, progress));
                foreach (ref var sample in block) sample = lowpass.Pass(sample).Low;
            }

            var nextGain = stroke.Gain * Envelope(instrument, age, stroke.Held)
                * Dip(instrument.Tremolo.Depth, -MathF.Cos(MathF.Tau * instrument.Tremolo.Rate * age))
                * Dip(instrument.Flutter.Depth, flutter.Advance(BlockSeconds));
            for (var i = 0; i < BlockSize; i++) output[i] += block[i] * (gain + (nextGain - gain) * i / BlockSize);
            gain = nextGain;
            output = output[BlockSize..];
        }
    }

    // The slopes are quarter sines, so a release that overlaps an
    // equally long attack keeps the power level: loops rely on it.
    private static float Envelope(Instrument instrument, float age, float held) =>
        Slope(age, instrument.Attack) * Slope(held + instrument.Release - age, instrument.Release)
        * (age <= instrument.Attack ? 1 : MathF.Exp((instrument.Attack - age) / instrument.Decay));

    /// <summary>
    /// Halfway gives sin(45°) = 0.71, so two crossing slopes add up to 0.5 + 0.5 = 1 in power. Zero
    /// seconds never reaches the division.
    /// </summary>
    private static float Slope(float elapsed, float seconds) =>
        elapsed <= 0 ? 0 : elapsed >= seconds ? 1 : MathF.Sin(MathF.PI / 2 * elapsed / seconds);

    private static float Dip(float depth, float swing) => 1 - depth * (swing + 1) / 2;
}
