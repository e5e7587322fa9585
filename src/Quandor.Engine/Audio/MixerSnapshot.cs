namespace Quandor.Engine;

/// <summary>A volume for each of some mixer groups.</summary>
public sealed class MixerSnapshot
{
    public Dictionary<string, float> Volumes { get; set; } = [];

    public void TransitionTo(Mixer mixer, float seconds)
    {
        foreach (var (group, volume) in Volumes) mixer.SetGroupVolume(group, volume, seconds);
    }
}
