/*
 * Renders every sound in the resources folder and holds it to shared limits on length, loudness,
 * peak and clicks. Loops are checked at the seam where the end meets the start, other sounds for
 * silence at both ends.
 */
using Quandor.Engine;

namespace Quandor.Tests.Engine.Audio;

public class ShippedSoundsTests
{
    private static readonly ClipLibrary Library =
        new(new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "resources")));

    [Fact]
    public void Every_sound_is_evenly_loud_unclipped_and_free_of_clicks() => Assert.All(Library.Names, name =>
    {
        var clip = Library.Find(name)!;
        var samples = Array.ConvertAll(Synthesiser.Render(clip.Recipe), sample => sample / (float)short.MaxValue);

        Assert.Equal(clip.Length, (float)samples.Length / Mixer.SampleRate, 0.001);
        // The recipe's own volume is divided out, so a sound meant to be quiet is not failed for
        // it. A level of 0.1 after that is -20 dB, within the range.
        Assert.InRange(20 * Math.Log10(LoudestTenth(samples) / clip.Recipe.Volume), -22, -13);
        Assert.InRange(samples.Max(Math.Abs), 0.05, 0.9);
        if (clip.Recipe.Loops) AssertSeamless(samples);
        else Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.001, "It starts or ends with a jump.");
    });

    /// <summary>The RMS level of the loudest tenth of a second.</summary>
    private static double LoudestTenth(float[] samples)
    {
        // Energy is summed per hundredth of a second, so the tenth-long window can slide in steps
        // of ten hundredths' worth of sums.
        var hundredths =
            samples.Chunk(Mixer.SampleRate / 100).Select(chunk => chunk.Sum(sample => sample * sample)).ToArray();
        var loudest = hundredths.Select((_, start) => hundredths.Skip(start).Take(10).Sum()).Max();
        return Math.Sqrt(loudest / (Mixer.SampleRate / 10));
    }

    /// <summary>A click is a sharper bend in the wave than any in the few milliseconds around it.</summary>
    private static void AssertSeamless(float[] samples)
    {
        const int Reach = 200;
        float[] joined = [.. samples[^Reach..], .. samples[..Reach]];
        // With the end placed before the start, the seam lies between indexes 199 and 200. Only
        // the bends centred on those two reach across it.
        var bends = Enumerable.Range(1, joined.Length - 2).ToLookup(
            i => i is Reach - 1 or Reach,
            i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]));
        Assert.True(bends[true].Max() <= 1.5 * bends[false].Max() + 0.0002, "It clicks at its seam.");
    }
}
