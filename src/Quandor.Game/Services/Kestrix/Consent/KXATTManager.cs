/*
 * Forms the tracking step of the consent flow and holds its result, which is true until a module
 * changes it.
 */
namespace Kestrix;

public sealed class KXATTManager : KXConsentStep<KXATTManager, KXATTCallbacks>
{
    public bool isATTCompliant = true;

    public override string ModuleName => "ATT";

    protected override string RemoteConfigKey => "KXATT";
    protected override Colour LogColor => Colours.TrackingAuthorization;
}
