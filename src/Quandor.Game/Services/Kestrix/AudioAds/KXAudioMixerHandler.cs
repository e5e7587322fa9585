/*
 * Moves the world's mixer between two snapshots as the shared audio ad callbacks report an ad.
 * Starting an ad ducks the game's sound, and completing or abandoning it brings the sound back. A
 * flag remembers whether an ad is running, so that a pause outside one leaves the mixer alone.
 */
namespace Kestrix;

/// <summary>Ducks the game's own sound while an audio ad can be heard.</summary>
public sealed class KXAudioMixerHandler : Behaviour
{
    public required MixerSnapshot normalMixerSnapshot, adPlayingSnapshot;
    public bool muteOtherInGameAudio = true;
    public float transitionTime = 0.25f;

    private bool adRunning;

    protected override void OnCreate()
    {
        Log.Info($"Mute audio = {muteOtherInGameAudio}");
        // With muting off nothing is subscribed, so changing the field after creation has no
        // effect.
        if (!muteOtherInGameAudio) return;
        var callbacks = KXAudioAds.Callbacks;
        callbacks.OnSkippableStarted += Started;
        callbacks.OnRewardedStarted += Started;
        callbacks.OnSkippableCompleted += Ended;
        callbacks.OnRewardedCompleted += Ended;
        callbacks.OnRewardedAbandoned += Ended;
        callbacks.OnPaused += Paused;
    }

    private void Started() => Duck(adRunning = true);

    private void Ended() => Duck(adRunning = false);

    private void Paused(bool paused)
    {
        if (adRunning) Duck(!paused);
    }

    private void Duck(bool ducked)
    {
        Log.Info(ducked ? "Mute game audio" : "Unmute game audio");
        (ducked ? adPlayingSnapshot : normalMixerSnapshot).TransitionTo(World.Mixer, transitionTime);
    }
}
