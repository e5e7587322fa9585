namespace Kestrix;

/// <summary>Reports each paid impression a second time, under a name of the publisher's own.</summary>
public sealed class KXFirebaseCustomAdImpression : KXSingleton<KXFirebaseCustomAdImpression>
{
    protected override void OnCreate()
    {
        if (TakeOffice())
            KXFireBase.Instance.ReportImpressions("custom_ad_impression", "Custom Ad Impression event sent : ");
    }
}
