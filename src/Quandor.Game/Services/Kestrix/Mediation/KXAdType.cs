/*
 * Lists the ad formats, in the order KXMax creates their default units.
 */
namespace Kestrix;

public enum KXAdType { Interstitial, Rewarded, Banner, MREC, AppOpen }
