namespace Kestrix;

/// <summary>
/// A banner or an MREC: it stays up until it is hidden, and one that is asked for too early appears once it has loaded.
/// </summary>
public sealed class KXMediationMaxViewAd : KXMediationAd
{
    private AdRequest? asked;

    public override void Show(string? placement = null, Action<bool>? callback = null)
    {
        if (asked is not null)
        {
            MediationInstance.Log($"{adType} is already {(IsShowing() ? "showing" : "asked")} !");
            return;
        }

        asked = new AdRequest(adType, placement, callback);
        base.Show(placement, callback);
    }

    public override void Hide()
    {
        asked = null;
        Service.Hide(AdUnitId);
        if (IsShowing()) Trigger(new AdReport(AdStep.Hidden, adType, ShowingAdInfo));
    }

    public override void Trigger(AdReport report)
    {
        base.Trigger(report);
        if (report.Error is { } error) MediationInstance.LogWarning(error.Message);
        if (report.Step == AdStep.Loaded && asked is not null && !IsShowing())
            base.Show(asked.Placement, asked.Callback);
    }

    protected override void ShowImpl()
    {
        if (!IsReady())
        {
            MediationInstance.Log("Subscribe to banner loaded event");
            return;
        }

        base.ShowImpl();
        Trigger(new AdReport(AdStep.Displayed, adType, ShowingAdInfo));
    }
}
