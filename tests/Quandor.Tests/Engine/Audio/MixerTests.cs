/*
 * Pulls samples from a mixer by hand, in place of an audio device, and judges them by their peaks.
 * PeakOver keeps all it pulls in one list, so AssertNoClicks can also check the joins between
 * calls, where volumes change and voices stop.
 */
using Quandor.Engine;

namespace Quandor.Tests.Engine.Audio;

public class MixerTests
{
    private const string Effects = "effects";

    private readonly Mixer mixer = new();
    private readonly Clip hum =
        Recipes.ClipFrom("test: { loop: 1, layers: { notes: 110, attack: 0.2, release: 0.2 } }");
    /// <summary>
    /// Starts with a silent sample, so that a voice that begins with a jump counts as a click.
    /// </summary>
    private readonly List<float> heard = [0];

    [Fact]
    public void Without_a_device_nothing_is_synthesised_and_voices_do_not_pile_up()
    {
        // Fill is not called, so no voice ends by being played and the clip's samples are not
        // asked for.
        for (var i = 0; i < 1000; i++) mixer.Play(hum, 1, loop: i % 2 == 0, Effects);

        Assert.Equal(Mixer.MaxVoices, mixer.VoiceCount);
        Assert.False(hum.IsRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_voice_waits_for_its_samples_then_plays_once_or_loops(bool loop)
    {
        mixer.Play(hum, 1, loop, Effects);
        // Pulling even one sample makes the waiting voice request its clip. This sample is not
        // added to the heard ones.
        mixer.Fill(new float[1]);
        Assert.True(hum.IsRequested);
        await hum.RequestSamples();

        // This runs past the end of the clip, so in the next second only a looping voice is still
        // heard.
        Assert.True(PeakOver(1.01) > 0.1);
        Assert.Equal(loop, PeakOver(1) > 0);
        Assert.Equal(loop ? 1 : 0, mixer.VoiceCount);
        AssertNoClicks();
    }

    [Fact]
    public async Task Volume_pause_and_stop_take_effect_without_clicks()
    {
        var voice = await Play(Effects);
        var full = PeakOver(0.302);

        voice.Volume = 0.5f;
        Assert.InRange(SettledPeak() / full, 0.3, 0.55);
        voice.Paused = true;
        Assert.Equal(0, SettledPeak());
        voice.Paused = false;
        // Resuming must return to the halved volume, not to the full one.
        Assert.InRange(SettledPeak() / full, 0.3, 0.55);
        voice.Stop();
        Assert.Equal(0, SettledPeak());

        Assert.Equal(0, mixer.VoiceCount);
        AssertNoClicks();
    }

    [Fact]
    public async Task A_group_fades_over_the_time_given_and_leaves_the_others_alone()
    {
        await Play("music");
        var full = PeakOver(1);

        mixer.SetGroupVolume("music", 0, overSeconds: 2);
        PeakOver(1);
        // One second of the two-second fade has gone, so the loudest part of this stretch is its
        // start, near half volume. The stretch ends at 2.01 seconds, with the group silent; a new
        // voice in it must then be silent too.
        Assert.InRange(PeakOver(1.01) / full, 0.4, 0.52);
        await Play("music");
        Assert.Equal(0, PeakOver(0.1));
        await Play(Effects);
        Assert.Equal(full, PeakOver(1), 0.01);
        AssertNoClicks();
    }

    [Fact]
    public async Task A_pile_of_voices_is_limited_to_full_scale()
    {
        for (var i = 0; i < 20; i++) await Play(Effects);

        Assert.InRange(PeakOver(0.5), 0.9, 1);
    }

    private async Task<Voice> Play(string group)
    {
        await hum.RequestSamples();
        return mixer.Play(hum, 1, loop: true, group);
    }

    /// <summary>Pulls buffers shorter than any fade, as a low-latency device does.</summary>
    private float PeakOver(double seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        for (var start = 0; start < samples.Length; start += 64)
        {
            mixer.Fill(samples.AsSpan(start, Math.Min(64, samples.Length - start)));
        }

        heard.AddRange(samples);
        return samples.Max(Math.Abs);
    }

    private float SettledPeak()
    {
        // The first 0.02 seconds are pulled but not measured, which leaves a change time to fade
        // in.
        PeakOver(0.02);
        return PeakOver(0.051);
    }

    // The hum itself moves by less than 0.005 from one sample to the next.
    private void AssertNoClicks() =>
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.006);
}
