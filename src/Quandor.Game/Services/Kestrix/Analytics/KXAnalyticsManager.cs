/*
 * Parent of the analytics modules, and owner of the callbacks through which events reach them.
 */
namespace Kestrix;

public sealed class KXAnalyticsManager : KXModuleParent<KXAnalyticsManager, KXAnalyticsCallbacks>
{
    public override string ModuleName => "Analytics";

    protected override string RemoteConfigKey => "KXAnalytics";
    protected override Colour LogColor => Colours.Analytics;
}
