/*
 * Checks which audio network plays, when its ad may be skipped, and how the game's own sound gives
 * way to it. The first test reads the recorded events, and the second samples the mixer volume
 * through one long sequence in which each step starts from the state left by the last.
 */
using Kestrix;
using Quandor.Game.Services;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Services;

public sealed class AudioAdTests
{
    private const float Ducked = 0.25f;

    /// <summary>
    /// Setting 1 alone plays Odeeo; with 2 as backfill, AudioMob takes over.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "Odeeo")]
    [InlineData(1, 2, "AudioMob")]
    public void TheChosenNetworkPlaysAndCanBeSkippedAfterFiveSeconds(int main, int backfill, string network)
    {
        using var run =
            Sdk.Launch($$"""{ "remote": { "AudioAds": {{main}}, "AudioAdsBackfill": {{backfill}} } }""").Playing();
        // Although a countdown of 10 is passed, the skip button must appear between 4.5 and 5.5
        // seconds.
        KXAudioAds.PlaySkippableAd(useImage: true, skipCountdown: 10);
        run.Wait(4.5f);
        Assert.False(run.Player.Sees("skipAd"));
        run.Wait(1);
        Assert.True(run.Player.Sees("skipAd"));
        run.Player.Tap("skipAd");
        // The underscore picks out the events that carry a network's name. A skipped ad still ends
        // as completed.
        Assert.Equal(
            [$"AudioAdPlayRequested_{network}", $"AudioAdStarted_{network}", $"AudioAdCompleted_{network}"],
            run.Events().Select(line => (string)line["event"]!)
                .Where(name => name.StartsWith("AudioAd") && name.Contains('_')));
    }

    [Fact]
    public void TheGameIsDuckedForJustAsLongAsAnAdCanBeHeard()
    {
        using var run = Sdk.Launch("""{ "remote": { "AudioAds": 2, "AudioMobInterRule": 5 } }""").Playing();
        // Nothing handles the mixer until an ad has been asked for.
        Assert.Null(run.World.Find<KXAudioMixerHandler>());
        KXAudioAds.PlaySkippableAd(useImage: true, skipCountdown: 5);
        AssertVolume(Ducked, after: 7);

        // A video silences the game altogether. When it ends the audio ad is still running, so the
        // volume returns to ducked, not to full.
        ApplovinMax.Instance.ShowRewarded();
        AssertVolume(0, after: 4);
        AssertVolume(Ducked, after: 2);

        // A paused ad cannot be heard, so the game is at full volume meanwhile. Resuming ducks it
        // again until the rest of the ad has played.
        AudioAdsManager.Instance.onPause();
        AssertVolume(1, after: 5);
        AudioAdsManager.Instance.onUnpause();
        AssertVolume(Ducked, after: 0.5f);
        AssertVolume(1, after: 3);

        // Registered before the ad starts, so a reward given at any point fails the test. The
        // second waited after StopAd also catches a late one.
        KXAudioAds.Callbacks.OnRewardedCompleted += () => Assert.Fail("An ad that was cut short has paid.");
        KXAudioAds.PlayRewardedAd(useImage: true);
        AssertVolume(Ducked, after: 1);
        KXAudioAds.StopAd();
        AssertVolume(1, after: 1);

        void AssertVolume(float volume, float after)
        {
            run.Wait(after);
            Assert.Equal(volume, run.World.Mixer.VolumeOf(AudioSource.DefaultGroup));
        }
    }
}
