/*
 * Holds the implementation of each outside service, a local one unless replaced, and hands them
 * out through the current world. FaceBook and FirebaseMessagingHandler look their service up at
 * each use, so a replacement made after they have started would not have their handlers or
 * initialisation.
 */
using Kestrix;
using Quandor.Game.Services.Local;

namespace Quandor.Game.Services;

/// <summary>
/// Which implementation stands behind each outside service in this run. Replace one before the first frame.
/// </summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => World.Current.Shared<OutsideServices>();

    public IRemoteConfigService RemoteConfig { get; set; } = new LocalRemoteConfig();
    public IPublisherService Publisher { get; set; } = new LocalPublisher();
    public IAnalyticsService Analytics { get; set; } = new LocalAnalytics("analytics");
    /// <summary>
    /// Has an EventChannel of its own, so consent given to Analytics does not release these events.
    /// </summary>
    public IAnalyticsService GameAnalytics { get; set; } = new LocalAnalytics("game-analytics");
    public IAttributionService Attribution { get; set; } = new LocalAttribution();
    public IAdService Ads { get; set; } = new LocalAds();
    public IBiddingService Bidding { get; set; } = new LocalBidding();
    public IAudioAdService Odeeo { get; set; } = new LocalAudioAds();
    /// <summary>
    /// A separate instance from Odeeo, so the limit of one jingle at a time applies to each and not
    /// across both.
    /// </summary>
    public IAudioAdService AudioMob { get; set; } = new LocalAudioAds();
    public IConsentService Consent { get; set; } = new LocalConsent();
    public IPushService Push { get; set; } = new LocalPush();
    public ISocialService Social { get; set; } = new LocalSocial();
}
