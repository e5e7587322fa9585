/*
 * Fill overwrites a block with the instrument's wave, choosing sines, a saw or filtered noise,
 * then blends in white noise for breath. Phases and filter memory last from one call to the next,
 * so blocks join without a click, and each stroke needs an oscillator of its own. The noise is
 * drawn from the chance it is handed, so the number and order of draws shape the result.
 */
using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>
/// Makes an instrument's raw wave a block at a time, free of aliasing and at about the same power whatever the wave.
/// </summary>
internal sealed class Oscillator(Instrument instrument, Chance chance)
{
    private const int TableSize = 8192;
    private const float HighestPartial = 12000;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private readonly float[] phases = new float[instrument.Levels.Length];
    /// <summary>
    /// Halfway through its cycle the saw is at 2 * 0.5 - 1 = 0, so it starts without a jump.
    /// </summary>
    private float sawPhase = 0.5f;
    private Filter noiseFilter;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Fill(Span<float> block, float pitch, float age)
    {
        switch (instrument.Wave)
        {
            case Wave.Sines: FillSines(block, pitch, age); break;
            case Wave.Saw: FillSaw(block, pitch); break;
            default: FillNoise(block, pitch); break;
        }
        if (instrument.Breath == 0) return;
        foreach (ref var sample in block) sample = float.Lerp(sample, White(), instrument.Breath);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillSines(Span<float> block, float pitch, float age)
    {
        block.Clear();
        for (var partial = 0; partial < phases.Length; partial++)
        {
            var ratio = partial < instrument.Ratios.Length ? instrument.Ratios[partial] : partial + 1;
            // Partials above the fundamental fade with age, faster the higher their ratio; a ratio
            // of 1 or less does not fade here.
            var level = instrument.Levels[partial] * MathF.Exp(-age * instrument.Damping * Math.Max(ratio - 1, 0));
            if (level < 0.0005f || pitch * ratio > HighestPartial) continue;
            var (phase, step) = (phases[partial], pitch * ratio / Mixer.SampleRate);
            foreach (ref var sample in block)
            {
                sample += level * Sine[(int)(phase * TableSize) % TableSize];
                phase += step;
            }
            // Keeping only the fraction stops the phase from growing until float precision blurs
            // the pitch.
            phases[partial] = phase % 1;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillSaw(Span<float> block, float pitch)
    {
        var step = pitch / Mixer.SampleRate;
        foreach (ref var sample in block)
        {
            // Rounding the corner over the two samples beside it (polyBLEP) keeps high notes from aliasing.
            var after = Math.Max(1 - sawPhase / step, 0);
            var before = Math.Max(1 - (1 - sawPhase) / step, 0);
            // With a step of 0.01, a phase of 0.995 gives before = 0.5 and a sample of 0.99 - 0.25
            // = 0.74; a phase of 0.005 mirrors it at -0.74.
            sample = 2 * sawPhase - 1 + after * after - before * before;
            sawPhase += step;
            if (sawPhase >= 1) sawPhase--;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillNoise(Span<float> block, float pitch)
    {
        noiseFilter.Tune(pitch, instrument.Focus);
        // A narrow band holds less of the noise's power, so it is turned up to match.
        var gain = MathF.Sqrt(0.4f * Mixer.SampleRate * instrument.Focus / pitch);
        foreach (ref var sample in block)
        {
            var (low, band) = noiseFilter.Pass(White());
            sample = gain * (instrument.Wave == Wave.Rumble ? low : band);
        }
    }

    private float White() => 2 * chance.Value - 1;
}
