/*
 * Gives the game flow singletons to call for adverts and events, with little behind them: most
 * methods have empty bodies, an interstitial is only logged, and a rewarded video is answered
 * without showing anything. The extensions rely on the order of EventType, where the four plain
 * values come before their special counterparts.
 */
namespace Quandor.Game.Services;

public enum EventType { Start, End, Skip, Help, SpecialStart, SpecialEnd, SpecialSkip, SpecialHelp }

public static class EventTypeExtensions
{
    /// <summary>
    /// Start gives "_Start", while the special types give an empty text.
    /// </summary>
    public static string GetText(this EventType type) => type <= EventType.Help ? $"_{type}" : "";

    /// <summary>
    /// Start is 0 and becomes 4, SpecialStart; a type that is already special comes back unchanged.
    /// </summary>
    public static EventType GetSpecial(this EventType type) => type <= EventType.Help ? type + 4 : type;
}

public sealed class ApplovinMax : Singleton<ApplovinMax>
{
    public Signal<bool> RewardedStatus = new();

    public void ShowInterstitial(string? tag = null) => Log.Info("insterstial asked");

    public void ShowBanner() { }

    public void HideBanner() { }

    public bool IsRewardedReady() => true;

    /// <summary>
    /// Both signals come from the same delayed call, so listeners hear true first and false
    /// straight after it.
    /// </summary>
    public void ShowRewarded(string? tag = null) => After(0.5f, () =>
    {
        RewardedStatus.Raise(true);
        RewardedStatus.Raise(false);
    });

    public void CheckMaxDebugger() { }
}

public sealed class AudioAdsManager : Singleton<AudioAdsManager>
{
    public void playAudioAds(bool noAd) { }

    public void onPause() { }

    public void onUnpause() { }
}

public sealed class AdjustEvents : Singleton<AdjustEvents>
{
    public void SendAdjustEvent(EventType etype, int levelNumber, string text) { }

    public void SplashScreenLoaded() { }
}

public sealed class FirebaseEvents : Singleton<FirebaseEvents>
{
    public void FirebaseTrackEvent(string text) { }
}
