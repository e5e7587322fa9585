/*
 * Sets its label to the SDK's module version at creation.
 */
namespace Kestrix;

public sealed class KXVersionText : Behaviour
{
    protected override void OnCreate() => Get<Label>().Text = KXMain.Instance.ModuleVersion;
}
