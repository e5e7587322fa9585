/*
 * Hides and registers its placements on creation, then waits for the remote values to choose a
 * main one and a backfill by number. Failure reports from the in-game ad callbacks swap the two.
 * Readiness is kept in the manager's AdsReady table, from which the placements are removed on
 * destruction.
 */
namespace Kestrix;

/// <summary>
/// Shows the placement of the network that the remote configuration picks, and the backfill's when that one fails.
/// </summary>
public sealed class KXIGAdPlacementWithRemoteConfig : Behaviour
{
    public SceneObject? advertyPlacement, anzuPlacement, gadsmePlacement, googleNativePlacement;

    private SceneObject?[] _placements = [];
    private SceneObject? _mainPlacement, _backfillPlacement;

    private static KXIGAdsManager Manager => KXIGAdsManager.Instance;

    protected override void OnCreate()
    {
        // The remote numbers count from 1 into this order, so moving an entry changes what they
        // select: 3 is gadsmePlacement.
        _placements = [advertyPlacement, anzuPlacement, gadsmePlacement, googleNativePlacement];
        foreach (var placement in _placements.OfType<SceneObject>())
        {
            placement.Hide();
            // Counts as ready until a failure is reported, so a backfill can be used before it has
            // had any load result.
            Manager.AdsReady[placement] = true;
        }

        KXRemoteConfig.WhenReady(DiplayPlacementAccordingToRemoteConf);
        KXIGAds.Callbacks.OnAdRequestFailed += OnAdRequestFailed;
    }

    protected override void OnDestroy()
    {
        KXIGAds.Callbacks.OnAdRequestFailed -= OnAdRequestFailed;
        foreach (var placement in _placements.OfType<SceneObject>()) Manager.AdsReady.Remove(placement);
    }

    private static void Swap(SceneObject failed, SceneObject other, string text)
    {
        Manager.Log(text);
        failed.Hide();
        other.Show();
    }

    private void DiplayPlacementAccordingToRemoteConf()
    {
        var main = KXRemoteConfig.GetIntValue(KXIGAdsManager.RC_INGAMEADS);
        // Zero, the default, gives index -1 and so null, which means no ads. Numbers above 4 and
        // unassigned placements end the same way.
        _mainPlacement = _placements.ElementAtOrDefault(main - 1);
        _backfillPlacement =
            _placements.ElementAtOrDefault(KXRemoteConfig.GetIntValue(KXIGAdsManager.RC_INGAMEADS_BACKFILL) - 1);
        _mainPlacement?.Show();
        Manager.Log($"Remote InGameAds Config set to {main} : {_mainPlacement?.Name ?? "no ads"} displayed");
    }

    private void OnAdRequestFailed(SceneObject failed)
    {
        // A swap needs both placements; with only one, a failure changes nothing.
        if (_mainPlacement is null || _backfillPlacement is null) return;
        // The main placement gives way only if the backfill is not marked as failed. A failed
        // backfill returns to the main one without that check.
        if (failed == _mainPlacement && Manager.AdsReady[_backfillPlacement])
            Swap(failed, _backfillPlacement, "Main placement failed, displaying backfill placement");
        else if (failed == _backfillPlacement)
            Swap(failed, _mainPlacement, "Backfill placement failed, displaying main placement");
    }
}
