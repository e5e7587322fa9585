using Kestrix;

namespace Quandor.Game.Services.Local;

public sealed class LocalAdsSettings : KXModuleSettingsAbstract<LocalAdsSettings>
{
    /// <summary>The formats that fail to load, and those that fail to display.</summary>
    public List<KXAdType> failToLoad = [], failToDisplay = [];

    public float loadSeconds;
    public double revenue;
}
