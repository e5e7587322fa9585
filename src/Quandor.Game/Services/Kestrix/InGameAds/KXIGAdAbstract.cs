/*
 * Gives network adapters one set of methods for reporting ad events. Each report is logged and
 * passed to the adapter's callbacks; some also go to analytics, and load results update the
 * manager's readiness table. Clicks can also arrive from the manager's callbacks, to which the
 * adapter subscribes in InitializeCallbacks and from which it detaches in ClearInitialization.
 */
namespace Kestrix;

/// <summary>What an adapter for an in-game ad network reports through.</summary>
public abstract class KXIGAdAbstract<T> : KXModuleChild<T, KXIGAdsCallbacks> where T : KXIGAdAbstract<T>
{
    protected override IKXModuleParent Parent => KXIGAdsManager.Instance;

    protected override void InitializeCallbacks()
    {
        base.InitializeCallbacks();
        KXIGAds.Callbacks.OnAdClicked += AdClicked;
    }

    protected override void ClearInitialization()
    {
        base.ClearInitialization();
        KXIGAds.Callbacks.OnAdClicked -= AdClicked;
    }

    protected void AdDisplayed() => Report("Ad displayed", Callbacks.OnAdDisplayed);

    protected void AdCompleted() => Report("Ad completed", Callbacks.OnAdCompleted);

    protected void AdImpressionValidated() =>
        Report("Ad impression validated", Callbacks.OnAdImpressionValidated, "InGameAdImpression");

    protected void AdClicked() => Report("Ad clicked", Callbacks.OnAdClicked, "InGameAdClicked");

    protected void AdLoaded(SceneObject placement) =>
        ChangeLoadedState(placement, true, "Ad loaded", Callbacks.OnAdLoaded);

    protected void AdRequestFailed(SceneObject placement) =>
        ChangeLoadedState(placement, false, "Ad request failed", Callbacks.OnAdRequestFailed);

    /// <summary>
    /// A null designEvent skips analytics only; the log line and the listeners still run.
    /// </summary>
    private void Report(string text, Action? listeners, string? designEvent = null)
    {
        Log(text);
        // The module name lets events from different networks be told apart.
        if (designEvent is not null) KXAnalytics.NewDesignEvent(designEvent, new Fields { ["module"] = ModuleName });
        listeners?.Invoke();
    }

    private void ChangeLoadedState(SceneObject placement, bool loaded, string text, Action<SceneObject>? listeners)
    {
        Log(text);
        // Updates only placements that are registered. Without the check, a late report would add
        // back a placement that was removed on destruction.
        if (KXIGAdsManager.Instance.AdsReady.ContainsKey(placement))
            KXIGAdsManager.Instance.AdsReady[placement] = loaded;
        // Comes after the update, so that listeners reading AdsReady see the new state.
        listeners?.Invoke(placement);
    }
}
