/*
 * Acts as an ad mediator: Load marks a unit as loaded after a delay, Show uses that mark up and
 * opens a HouseAd panel, and the outcomes go out through Reported. Banners and MRECs skip the
 * loaded check and keep their mark. LocalAdsSettings decides the delay, the revenue and which
 * formats fail.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

/// <summary>Mediation with one network, the house's own, whose ads play in the window.</summary>
public sealed class LocalAds : IAdService
{
    private static readonly MediatedNetwork House = new("House", "1.0", "1.0", nameof(LocalAds));

    private readonly HashSet<string> loaded = [];
    private readonly HashSet<string> bidFor = [];
    private readonly Dictionary<string, HouseAd> shown = [];

    public event Action<AdReport>? Reported;

    /// <summary>The house has no such ads.</summary>
    public event Action<KXAdInfo>? CrossPromoPaid
    {
        add { }
        remove { }
    }

    public string Version => "1.0";
    public IReadOnlyList<MediatedNetwork> Networks => [House];
    public AdPrivacy Privacy { get; set; } = new(HasConsent: false, DoNotSell: true);

    private static LocalAdsSettings Settings => LocalAdsSettings.settings;

    public void Initialize(string sdkKey, Action<bool> done) => LocalServices.Later(() => done(true));

    /// <summary>
    /// The key and value are ignored. Only the fact that the unit received an extra is kept, and
    /// Load passes it on in its network response.
    /// </summary>
    public void SetLocalExtra(string unitId, string key, object value) => bidFor.Add(unitId);

    public bool IsReady(string unitId) => loaded.Contains(unitId);

    public void Load(KXAdType type, string unitId) => LocalServices.Later(
        () =>
        {
            var error = Settings.failToLoad.Contains(type) ? new ServiceError(204, "No fill") : null;
            if (error is null) loaded.Add(unitId);
            // In milliseconds, so a loadSeconds of 1.5 gives 1500.
            var latency = (long)(Settings.loadSeconds * 1000);
            var response = new NetworkResponse(House, error is null ? "AdLoaded" : "FailedToLoad",
                bidFor.Contains(unitId), latency, [], error);
            var waterfall = new Waterfall("House", "Control", latency, "", [response]);
            Reported?.Invoke(new(error is null ? AdStep.Loaded : AdStep.LoadFailed, type, InfoOf(type, unitId),
                waterfall, error));
        },
        Settings.loadSeconds);

    public void Show(KXAdType type, string unitId, string placement)
    {
        var info = InfoOf(type, unitId) with { Placement = placement };
        var staysLoaded = type is KXAdType.Banner or KXAdType.MREC;
        // Remove runs first and uses up the load even when the format is set to fail, so the unit
        // must be loaded again before another try.
        if (!staysLoaded && (!loaded.Remove(unitId) || Settings.failToDisplay.Contains(type)))
        {
            LocalServices.Later(() => Reported?.Invoke(new(AdStep.DisplayFailed, type, info,
                Error: new(-1, "The ad could not be displayed"))));
            return;
        }

        void Report(AdStep step) => Reported?.Invoke(new(step, type, info));
        // Banners and MRECs use a panel named after their format, while the other formats share
        // the video panel. The entry is what lets Hide find the panel again.
        var ad = shown[unitId] = LocalServices.Show<HouseAd>(staysLoaded ? $"{type}" : "Video");
        ad.Begin(rewarded: type == KXAdType.Rewarded, Report);
        // Put off so that Show has returned before the listener hears anything. Banners and MRECs
        // report their revenue here but no Displayed step.
        LocalServices.Later(() =>
        {
            if (!staysLoaded) Report(AdStep.Displayed);
            Report(AdStep.RevenuePaid);
        });
    }

    public void Hide(string unitId)
    {
        // Removes the panel without reporting a step; a unit that has no entry is ignored.
        if (shown.Remove(unitId, out var ad)) ad.Object.Destroy();
    }

    public void ShowDebugger() =>
        World.Current.Log.Info($"Mediation: network {House.Name}; loaded: {string.Join(", ", loaded)}" +
        "; consent: {Privacy.HasConsent}");

    private static KXAdInfo InfoOf(KXAdType type, string unitId) =>
        new(unitId, $"{type}", House.Name, "house", "house", Settings.revenue, "exact");
}
