/*
 * Holds the mediation key, a default unit id for each format, and a list of additional units.
 * Default ids are trimmed when read, so one made only of spaces counts as unused.
 */
namespace Kestrix;

public sealed class KXApplovinMaxSettings : KXModuleSettingsAbstract<KXApplovinMaxSettings>
{
    public string maxSdkKey = "";
    public string androidInterstitialAdUnitId = "", androidRewardedAdUnitId = "", androidBannerAdUnitId = "";
    public string androidAppOpenAdUnitId = "", androidMrecAdUnitId = "";
    /// <summary>
    /// KXMax takes only Android units from here, and no app-open ones.
    /// </summary>
    public List<KXAdUnit> AdditionalUnitIds = [];

    /// <summary>Empty for a format that is not used.</summary>
    public string DefaultId(KXAdType type) => (type switch
    {
        KXAdType.Interstitial => androidInterstitialAdUnitId,
        KXAdType.Rewarded => androidRewardedAdUnitId,
        KXAdType.Banner => androidBannerAdUnitId,
        KXAdType.MREC => androidMrecAdUnitId,
        _ => androidAppOpenAdUnitId,
    }).Trim();
}
