namespace Kestrix;

/// <summary>Ducks the game's own sound while an audio ad plays.</summary>
public sealed class KXAudioMixerHandler : Behaviour
{
    public required MixerSnapshot normalMixerSnapshot, adPlayingSnapshot;
    public bool muteOtherInGameAudio = true;
    public float transitionTime = 0.25f;

    protected override void OnCreate()
    {
        Log.Info($"Mute audio = {muteOtherInGameAudio}");
        if (!muteOtherInGameAudio) return;
        var callbacks = KXAudioAds.Callbacks;
        callbacks.OnSkippableStarted += Mute;
        callbacks.OnRewardedStarted += Mute;
        callbacks.OnSkippableCompleted += Unmute;
        callbacks.OnRewardedCompleted += Unmute;
    }

    private void Mute() => Move(adPlayingSnapshot, "Mute game audio");

    private void Unmute() => Move(normalMixerSnapshot, "Unmute game audio");

    private void Move(MixerSnapshot snapshot, string text)
    {
        Log.Info(text);
        snapshot.TransitionTo(World.Mixer, transitionTime);
    }
}
