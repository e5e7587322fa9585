namespace Kestrix;

public interface IAudioAdService
{
    void Initialize(string key, AdPrivacy privacy, Action<bool> done);

    /// <param name="ended">Hears whether the ad was heard to its end.</param>
    void Play(AudioAd ad, Action started, Action<bool> ended);

    void SetPaused(bool paused);

    void StopAd();
}
