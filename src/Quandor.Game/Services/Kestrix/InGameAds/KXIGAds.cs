/*
 * Gives short access to the in-game ads manager's callbacks.
 */
namespace Kestrix;

public static class KXIGAds
{
    public static KXIGAdsCallbacks Callbacks => KXIGAdsManager.Instance.Callbacks;
}
