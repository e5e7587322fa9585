namespace Quandor.Game.Core;

/// <summary>What the game flow asks of advertising.</summary>
public interface IAdverts
{
    /// <summary>Audio adverts begin and end of their own accord.</summary>
    event Action AudioAdStarted, AudioAdFinished;

    /// <summary>Unless one was shown too recently.</summary>
    void ShowInterstitial();

    void ShowBanner();

    void HideBanner();

    /// <summary>
    /// Plays a rewarded video, and reports once whether it was watched, unless the asker is gone by then.
    /// </summary>
    /// <returns>False when there is no video to play, and so will be no report.</returns>
    bool ShowRewarded(Behaviour asker, Action<bool> report);

    /// <summary>Lets advertising revenue be matched to an install, for a player who allows it.</summary>
    void IntroduceToMediation();

    /// <summary>Opens the mediation's debugger on a tester's device.</summary>
    void CheckMaxDebugger();

    /// <param name="noAd">Moves the advert's banner onto the place kept for it.</param>
    void PlayAudioAds(bool noAd);

    /// <summary>An audio advert waits while the map is up.</summary>
    void PauseAudioAds(bool paused);

    /// <summary>The other games are shown over the map only.</summary>
    void ShowCrossPromo(bool shown);
}
