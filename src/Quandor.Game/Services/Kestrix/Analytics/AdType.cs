/*
 * Kinds of advert; those from Undefined onwards take KXGameAnalytics's fallback event, so order
 * matters.
 */
namespace Kestrix;

public enum AdType { Banner = 1, Interstitial, OfferWall, Playable, RewardedVideo, Video, Undefined, AppOpen, MREC }
