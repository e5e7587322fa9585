/*
 * Carries in-game ad events; load results also name their placement.
 */
namespace Kestrix;

public sealed class KXIGAdsCallbacks : KXModuleCallbacks
{
    public Action? OnAdDisplayed, OnAdImpressionValidated, OnAdClicked, OnAdCompleted;
    public Action<SceneObject>? OnAdLoaded, OnAdRequestFailed;
}
