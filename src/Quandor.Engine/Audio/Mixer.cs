using System.Runtime.InteropServices;

namespace Quandor.Engine;

/// <summary>Sums the playing voices into the mono stream that an audio device pulls.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Without a device nothing ever finishes, so beyond this many the oldest voice makes room.</summary>
    internal const int MaxVoices = 64;

    /// <summary>The limiter leaves everything below this level untouched.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<string, Ramp> groups = [];
    private readonly Dictionary<string, float> volumes = [];
    private readonly HashSet<string> muted = [];

    internal int VoiceCount => voices.Count;

    public Voice Play(Clip clip, float volume, bool loop, string group)
    {
        var voice = new Voice(clip, volume, loop, group);
        lock (gate)
        {
            voices.RemoveAll(old => old.IsFinished);
            if (voices.Count == MaxVoices) voices.Remove(voices.Find(old => !old.Loops) ?? voices[0]);
            voices.Add(voice);
            GroupGain(group);
        }
        return voice;
    }

    /// <summary>Fades every voice of a group, present and future, to a volume from 0 to 1.</summary>
    public void SetGroupVolume(string group, float volume, float overSeconds)
    {
        volumes[group] = ClampVolume(volume);
        Fade(group, overSeconds);
    }

    /// <summary>
    /// Silences a group without forgetting its volume, so that
    /// whoever mutes it and whoever ducks it never undo each other.
    /// </summary>
    public void SetGroupMuted(string group, bool isMuted, float overSeconds)
    {
        if (isMuted) muted.Add(group);
        else muted.Remove(group);
        Fade(group, overSeconds);
    }

    /// <summary>The volume that a group has, or is fading to.</summary>
    public float VolumeOf(string group) => muted.Contains(group) ? 0 : volumes.GetValueOrDefault(group, 1);

    /// <summary>Overwrites <paramref name="mono"/> with the next samples. Called from the device's thread.</summary>
    public void Fill(Span<float> mono)
    {
        mono.Clear();
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(mono, groups[voice.Group]);
            foreach (var group in groups.Keys) GroupGain(group).Advance(mono.Length);
            voices.RemoveAll(voice => voice.IsFinished);
        }
        foreach (ref var sample in mono) sample = Limit(sample);
    }

    internal static float ClampVolume(float volume) => volume > 0 ? Math.Min(volume, 1) : 0;

    private void Fade(string group, float overSeconds)
    {
        lock (gate) GroupGain(group).SlideTo(VolumeOf(group), overSeconds);
    }

    private ref Ramp GroupGain(string group)
    {
        ref var gain = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, group, out var known);
        if (!known) gain = new Ramp(1);
        return ref gain;
    }

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
