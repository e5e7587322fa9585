/*
 * Holds the ids and switches for bidding. A blank app id keeps the bidding service from being
 * started.
 */
namespace Kestrix;

public sealed class KXAmazonSettings : KXModuleSettingsAbstract<KXAmazonSettings>
{
    public string androidAppID = "", androidBannerSlotId = "", androidInterSlotId = "", androidInterVideoSlotId = "",
        androidRewardedVideoSlotId = "";
    public bool enableTesting, enableLogging, useGeoLocation;
}
