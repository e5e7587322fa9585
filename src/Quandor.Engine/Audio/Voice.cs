namespace Quandor.Engine;

/// <summary>
/// One playing of a clip. The game's thread sets its controls; the device's thread follows them smoothly.
/// </summary>
public sealed class Voice
{
    /// <summary>
    /// A seamless clip has no ending of its own, so when it is played only once it fades over this many samples.
    /// </summary>
    private const float EndingLength = 0.3f * Mixer.SampleRate;

    private readonly Clip clip;
    private volatile float volume;
    private volatile bool paused, stopped;
    private Ramp gain;
    private int position;

    internal Voice(Clip clip, float volume, bool loops, string group)
    {
        this.clip = clip;
        Volume = volume;
        Loops = loops;
        Group = group;
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get => volume; set => volume = Mixer.ClampVolume(value); }

    public bool Paused { get => paused; set => paused = value; }

    internal bool Loops { get; }

    internal string Group { get; }

    internal bool IsFinished => stopped && gain.Value == 0;

    public void Stop() => stopped = true;

    /// <summary>
    /// Adds the voice's next stretch to <paramref name="mix"/>, or nothing while its samples are still being made.
    /// </summary>
    internal void AddTo(Span<float> mix, Ramp groupGain)
    {
        var silenced = paused || stopped;
        if (silenced && gain.Value == 0) return;
        if (clip.RequestSamples() is not { IsCompletedSuccessfully: true, Result: var samples }) return;

        var target = silenced ? 0 : volume;
        // A one-shot starts from silence by itself and keeps its attack; a loop starts mid-sound and has to fade in.
        if (position == 0 && !clip.Recipe.Loops) gain = new Ramp(target);
        if (gain.Target != target) gain.SlideTo(target);

        var needsEnding = clip.Recipe.Loops && !Loops;
        foreach (ref var sample in mix)
        {
            var ending = needsEnding ? Math.Min((samples.Length - position) / EndingLength, 1) : 1;
            sample += samples[position] * ending * gain.Advance() * groupGain.Advance() / short.MaxValue;
            if (++position == samples.Length)
            {
                position = 0;
                if (!Loops) (stopped, silenced, gain) = (true, true, new Ramp(0));
            }
            if (silenced && gain.Value == 0) return;
        }
    }
}
