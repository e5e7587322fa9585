using System.Runtime.CompilerServices;

namespace Quandor.Engine;

/// <summary>
/// A Schroeder reverberator. One number, from 0 (dry) to 1 (a cathedral), sets how loud and how long it rings.
/// </summary>
internal static class Reverb
{
    // Prime lengths, in samples, so that the echoes never line up into a pitch.
    private static readonly int[] EchoDelays = [1051, 1213, 1327, 1499, 1657, 1823, 1973, 2179];
    private static readonly int[] DiffuserDelays = [613, 401, 263, 149];

    /// <summary>The time in which the echoes fall to a hundredth, too faint to miss.</summary>
    public static float TailSeconds(float room) => 2 * room;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] samples, float room)
    {
        if (room == 0) return;
        var wet = new float[samples.Length];
        foreach (var delay in EchoDelays) AddEchoes(samples, wet, delay, TailSeconds(room));
        foreach (var delay in DiffuserDelays) Diffuse(wet, delay);
        for (var i = 0; i < samples.Length; i++) samples[i] += wet[i] * (0.05f + 0.1f * room);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddEchoes(float[] dry, float[] wet, int delay, float tailSeconds)
    {
        var feedback = MathF.Pow(0.01f, delay / (tailSeconds * Mixer.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, slot = 0; i < dry.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            dulled += 0.6f * (line[slot] - dulled);
            wet[i] += dulled;
            line[slot] = dry[i] + dulled * feedback;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
        {
            var delayed = line[slot];
            line[slot] = samples[i] + 0.6f * delayed;
            samples[i] = delayed - 0.6f * line[slot];
        }
    }
}
