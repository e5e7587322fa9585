/*
 * Shows the stored consent each time it is enabled, and passes the player's changes to the consent
 * manager, which the analytics modules follow.
 */
namespace Kestrix;

/// <summary>Makes its toggle the player's switch for analytics.</summary>
public sealed class KXAnalyticsTrackingButton : Behaviour
{
    protected override void OnEnable() => Get<Toggle>().IsOn = KXUserConsent.GdprStatus.AnalyticsAccepted;

    protected override void OnCreate() => Get<Toggle>().Changed.Add(accepted =>
    {
        KXAnalyticsManager.Instance.Log($"Analytics consent changed to : {accepted}");
        KXGDPRManager.Instance.UpdateAnalyticsConsent(accepted);
    });
}
