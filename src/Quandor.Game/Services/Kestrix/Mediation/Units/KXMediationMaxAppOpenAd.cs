/*
 * Adds timing rules to the base ad. Initialize registers three conditions and has their settings
 * read once remote configuration is ready. Trigger and OnPause call Show, and ShowImpl asks the
 * conditions before it lets the service display the ad.
 */
namespace Kestrix;

/// <summary>
/// Offered when first loaded and on each return to the game, but not on the first run, too often, or right after an
/// interstitial.
/// </summary>
public sealed class KXMediationMaxAppOpenAd : KXMediationAd
{
    private int AppOpenFrequency, AppOpenCoolDown, _lastAdIteration;
    private bool offered;

    public override void Initialize(KXAdType type, string adId)
    {
        base.Initialize(type, adId);
        // With the default of 0, IsItsTurn refuses every offer.
        KXRemoteConfig.AddDefaultValue(nameof(AppOpenFrequency), 0);
        KXRemoteConfig.AddDefaultValue(nameof(AppOpenCoolDown), 10);
        KXRemoteConfig.WhenReady(InitializePlayerPref);
        KXMediation.AddAppOpenCondition(IsItsTurn);
        KXMediation.AddAppOpenCondition(() => !KestrixSDK.IsFirstConnection);
        KXMediation.AddAppOpenCondition(() => KXMediation.TimeSinceLastInterstitial is var since
            && (since < 0 || since >= AppOpenCoolDown));
    }

    public override void Trigger(AdReport report)
    {
        base.Trigger(report);
        if (report.Step != AdStep.Loaded || offered) return;
        offered = true;
        Show();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && offered) Show();
    }

    protected override void ShowImpl()
    {
        if (KXMediationManager.Instance.MatchAppOpenCondition()) base.ShowImpl();
        else MediationInstance.Log("Conditions not matching for AppOpen add to show");
    }

    private void InitializePlayerPref()
    {
        Prefs.SetInt(nameof(AppOpenFrequency), AppOpenFrequency = KXRemoteConfig.GetIntValue(nameof(AppOpenFrequency)));
        Prefs.SetInt(nameof(AppOpenCoolDown), AppOpenCoolDown = KXRemoteConfig.GetIntValue(nameof(AppOpenCoolDown)));
        // Starts one short of a full round, so that the first offer gets its turn.
        _lastAdIteration = AppOpenFrequency - 1;
    }

    /// <summary>
    /// With a frequency of 3 the counter goes from 2 to 0, 1, 2, 0, so offers 1 and 4 pass. It
    /// moves on even when another condition refuses the ad.
    /// </summary>
    private bool IsItsTurn() =>
        AppOpenFrequency > 0 && (_lastAdIteration = (_lastAdIteration + 1) % AppOpenFrequency) == 0;
}
