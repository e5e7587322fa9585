namespace Kestrix;

/// <summary>Knows every ad unit. It starts by itself; only the loading of ads waits for consent.</summary>
public sealed class KXMediationManager : KXModuleParent<KXMediationManager, KXMediationCallbacks>
{
    public override string ModuleName => "Mediation";
    public List<KXMediationAd> AllAdUnits { get; } = [];
    public List<Func<bool>> AppOpenConditions { get; } = [];

    /// <summary>-1 until an interstitial has been displayed.</summary>
    public float TimeSinceLastInterstitial { get; private set; } = -1;

    protected override string RemoteConfigKey => "KXMediation";
    protected override Colour LogColor => Colours.Mediation;

    public bool IsAdReady(KXAdType type) => AllAdUnits.Exists(unit => unit.adType == type && unit.IsReady());

    public bool IsAdShowing(KXAdType type) => AllAdUnits.Exists(unit => unit.adType == type && unit.IsShowing());

    /// <summary>Asks every condition, because one of them counts how often it is asked.</summary>
    public bool MatchAppOpenCondition() => AppOpenConditions.Aggregate(true, (all, condition) => condition() && all);

    protected override void InitializeCallbacks() =>
        Callbacks.OnInterstitialAdDisplayed += _ => TimeSinceLastInterstitial = 0;

    protected override void OnStart()
    {
        base.OnStart();
        Initialize();
    }

    protected override void OnFrame()
    {
        if (TimeSinceLastInterstitial >= 0) TimeSinceLastInterstitial += Time.Delta;
    }
}
