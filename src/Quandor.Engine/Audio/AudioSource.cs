namespace Quandor.Engine;

/// <summary>
/// One channel of sound. Whether it is playing follows game
/// frames, not the device, so a run repeats with or without one.
/// </summary>
public sealed class AudioSource : Behaviour
{
    public const string DefaultGroup = "game";

    private readonly List<Playback> playing = [];
    private bool paused;

    public Clip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>The mixer group, which a <see cref="MixerSnapshot"/> can turn down.</summary>
    public string Group { get; set; } = DefaultGroup;

    public float Volume
    {
        get;
        set
        {
            field = value;
            playing.ForEach(playback => playback.Voice.Volume = value);
        }
    } = 1;

    public bool IsPlaying => !paused && playing.Count > 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of whatever plays.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null) Begin(Clip, Loop);
    }

    /// <summary>Plays over whatever else this source plays.</summary>
    public void PlayOneShot(Clip clip)
    {
        if (paused) Stop();
        Begin(clip, loop: false);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    public void Stop()
    {
        playing.ForEach(playback => playback.Voice.Stop());
        playing.Clear();
        paused = false;
    }

    protected internal override void OnDisable() => Stop();

    protected internal override void OnFrame()
    {
        if (!paused) playing.RemoveAll(static playback => (playback.SecondsLeft -= GameTime.FrameSeconds) <= 0);
    }

    private void Begin(Clip clip, bool loop)
    {
        var voice = World.Mixer.Play(clip, Volume, loop, Group);
        playing.Add(new Playback(voice) { SecondsLeft = loop ? float.PositiveInfinity : clip.Length });
    }

    private void SetPaused(bool value)
    {
        paused = value;
        playing.ForEach(playback => playback.Voice.Paused = value);
    }

    private sealed record Playback(Voice Voice)
    {
        public float SecondsLeft { get; set; }
    }
}
