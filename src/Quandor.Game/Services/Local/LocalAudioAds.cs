/*
 * Shows one HouseJingle at a time in the place the ad names, and lets the caller pause or stop it.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>An audio-ad network whose one ad is a jingle.</summary>
public sealed class LocalAudioAds : IAudioAdService
{
    private HouseJingle? playing;

    public void Initialize(string key, AdPrivacy privacy, Action<bool> done) => LocalServices.Later(() => done(true));

    public void Play(AudioAd ad, Action started, Action<bool> ended)
    {
        // A request made while a jingle still exists is ignored, and neither callback is called
        // for it.
        if (playing.Exists()) return;
        playing = LocalServices.Show<HouseJingle>("AudioAd", ad.Place);
        playing.Begin(ad, ended);
        started();
    }

    public void SetPaused(bool paused)
    {
        if (playing.Exists()) playing.Object.SetActive(!paused);
    }

    public void StopAd()
    {
        // Ends the ad as not heard, so the caller's ended callback receives false.
        if (playing.Exists()) playing.Skip();
    }
}
