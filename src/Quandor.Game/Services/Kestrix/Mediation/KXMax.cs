/*
 * Connects the mediation service to the SDK's ad units. InitializeModule creates the units, sets
 * the privacy values and starts the service; loading begins once the service is initialized and
 * consent has completed, whichever comes last. Service reports go to the unit with the matching
 * id, and show requests to the requested unit or a ready one of the same format. The units are
 * kept in the manager's AllAdUnits list, which the bidding module also reads through UnitsOf.
 */
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>
/// Adapts the mediation service: makes a unit for each configured id, and picks the one that serves a request.
/// </summary>
public sealed class KXMax : KXModuleChild<KXMax, KXMediationCallbacks>
{
    /// <summary>
    /// Says that the consent flow has finished, not that the player agreed.
    /// </summary>
    private bool hasConsented;

    public override string ModuleName => "ApplovinMax";

    protected override string RemoteConfigKey => "KXApplovinMax";
    protected override Colour LogColor => Colours.ApplovinMax;
    protected override IKXModuleParent Parent => Manager;
    protected override IKXModuleSettings Settings => Ids;

    private static KXApplovinMaxSettings Ids => KXApplovinMaxSettings.settings;
    private static KXMediationManager Manager => KXMediationManager.Instance;
    private static IAdService Service => OutsideServices.Current.Ads;

    public static List<KXMediationAd> UnitsOf(KXAdType type) => Manager.AllAdUnits.FindAll(unit => unit.adType == type);

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        // Loading is a listener like any other, which lets the bidding module put its own ahead of
        // it.
        Callbacks.InitializeAds += LoadAds;
        Callbacks.OnInitialized += _ => InitializeAds();
        KXUserConsent.OnComplete += ConsentCompleted;
        KXUserConsent.GDPRCallbacks.OnConsentUpdated += _ => UpdateConsent();
        Manager.Callbacks.ShowAd += ShowAd;
        Manager.Callbacks.HideAd += HideAd;
        KXMaxLoadEventSender.Initialize();
        // Matches reports to units by id; a report for an id without a unit is ignored.
        Service.Reported += report =>
            Manager.AllAdUnits.Find(unit => unit.AdUnitId == report.Info.AdUnitIdentifier)?.Trigger(report);
        Service.CrossPromoPaid += CrosspromoImpressionValidated;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        KXUserConsent.OnComplete -= ConsentCompleted;
        Manager.Callbacks.ShowAd -= ShowAd;
        Manager.Callbacks.HideAd -= HideAd;
    }

    protected override void InitializeModule()
    {
        // Default units are added first, so an additional unit that repeats a default id is the
        // one dropped.
        foreach (var type in Enum.GetValues<KXAdType>()) AddUnit(type, Ids.DefaultId(type));
        foreach (var unit in Ids.AdditionalUnitIds)
        {
            if (unit is { platform: KXPlatform.Android, adType: not KXAdType.AppOpen })
                AddUnit(unit.adType, unit.unitId.Trim());
        }

        // Comes before the service starts, so that the privacy values are already in place when it
        // does.
        UpdateConsent();
        Service.Initialize(Ids.maxSdkKey, InitializationComplete);
        LogConfig("ApplovinMaxSDK", new Fields { ["Version"] = Service.Version });
        foreach (var network in Service.Networks)
            LogConfig(network.Name,
                new Fields { ["Adapter_Version"] = network.AdapterVersion, ["Sdk_Version"] = network.SdkVersion });
    }

    private static void ShowAd(AdRequest request)
    {
        // An explicit unit id wins over the format's default.
        var (units, id) = (UnitsOf(request.Type), request.UnitId ?? Ids.DefaultId(request.Type));
        if (id == "") return;
        var requested = units.Find(unit => unit.AdUnitId == id);
        // Prefers the requested unit if it is ready, then the first ready unit of the format: if A
        // is asked for and only B is ready, B is shown. With none ready, the requested unit is
        // still told to show, which leaves the outcome to it.
        var chosen = requested?.IsReady() == true ? requested : units.Find(unit => unit.IsReady()) ?? requested;
        chosen?.Show(request.Placement, request.Callback);
    }

    /// <summary>
    /// Goes to each unit of the format, since the one on show may not be the default.
    /// </summary>
    private static void HideAd(KXAdType type) => UnitsOf(type).ForEach(unit => unit.Hide());

    private void AddUnit(KXAdType type, string id)
    {
        // Skips unused formats and ids that already have a unit. Reports are matched by id, so a
        // second unit with the same id would not receive any.
        if (id == "" || Manager.AllAdUnits.Exists(unit => unit.AdUnitId == id)) return;
        var holder = new SceneObject($"{type} {id}", Object);
        var added = type switch
        {
            KXAdType.Rewarded => holder.Add<KXMediationMaxRewardedAd>(),
            KXAdType.Banner or KXAdType.MREC => holder.Add<KXMediationMaxViewAd>(),
            KXAdType.AppOpen => holder.Add<KXMediationMaxAppOpenAd>(),
            _ => holder.Add<KXMediationAd>(),
        };
        // Comes before the unit joins the list, because lookups there go by type and id.
        added.Initialize(type, id);
        Manager.AllAdUnits.Add(added);
    }

    private void ConsentCompleted()
    {
        // Must be set before InitializeAds is called, since that method checks it.
        hasConsented = true;
        UpdateConsent();
        InitializeAds();
    }

    private void InitializeAds()
    {
        // Called from both the service's and the consent flow's completion, so the first of the
        // two does nothing and the second starts the loading.
        if (hasConsented && IsInitialized()) Callbacks.InitializeAds?.Invoke();
    }

    private void LoadAds()
    {
        Log("Initialize Ads");
        Manager.AllAdUnits.ForEach(unit => unit.Load());
    }

    // A new player's status reads as accepted before they have been asked, and that is not yet consent.
    private void UpdateConsent()
    {
        var full = KXUserConsent.HasFullConsent && KXGDPRManager.Instance.IsAlreadyAnswered;
        Log($"Consent updated : {full}");
        // Anything short of full consent sets DoNotSell and withholds the device id.
        Service.Privacy = new AdPrivacy(full, DoNotSell: !full, full ? World.Host.Device.Id : null);
    }

    private void LogConfig(string name, Fields versions)
    {
        KXAnalytics.NewDesignEvent($"MaxConfig:{name}", versions);
        Log($"Network: {name}");
        foreach (var (key, value) in versions) Log($"\t{key} : {value}");
    }

    private void CrosspromoImpressionValidated(KXAdInfo info)
    {
        Log("Crosspromo Impression validated");
        // These impressions come straight from the service rather than through a unit, so both the
        // adapter's and the manager's listeners are told here.
        Callbacks.OnCrosspromoAdImpression?.Invoke("XPROMO", info);
        Manager.Callbacks.OnCrosspromoAdImpression?.Invoke("XPROMO", info);
    }
}
