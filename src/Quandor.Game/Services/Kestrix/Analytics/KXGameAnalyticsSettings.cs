/*
 * Keys for KXGameAnalytics; both must be non-blank for initialisation to complete.
 */
namespace Kestrix;

public sealed class KXGameAnalyticsSettings : KXModuleSettingsAbstract<KXGameAnalyticsSettings>
{
    public string gameAnalyticsAndroidGameKey = "", gameAnalyticsAndroidSecretKey = "";
}
