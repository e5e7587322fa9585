namespace Kestrix;

public sealed class KXAudioAdsCallbacks : KXModuleCallbacks
{
    public Action? StopAd;
    public Action<bool, float>? OnPlaySkippable;
    public Action<bool>? OnPlayRewarded;
    public Action? OnSkippableStarted, OnSkippableCompleted, OnRewardedStarted, OnRewardedCompleted;

    /// <summary>A rewarded ad has ended early, and pays nothing.</summary>
    public Action? OnRewardedAbandoned;

    public Action<bool>? OnPaused;
}
