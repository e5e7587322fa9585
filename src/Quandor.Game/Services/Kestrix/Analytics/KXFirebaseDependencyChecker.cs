/*
 * Runs the dependency check at most once and shares its answer. Callers register through
 * WhenResolved and someone calls StartChecking, in either order. The answer is stored before
 * listeners are told, so early and late ones get the same status.
 */
using Quandor.Game.Services;

namespace Kestrix;

/// <summary>Asks the analytics service, once, whether it can run here.</summary>
public sealed class KXFirebaseDependencyChecker : Singleton<KXFirebaseDependencyChecker>
{
    private bool _checkAlreadyRequested;

    public event Action<DependencyStatus>? OnDependencyResolved;

    /// <summary>
    /// Reads as unavailable before the check too; StatusChecked tells the two cases apart.
    /// </summary>
    public DependencyStatus Status { get; private set; } = DependencyStatus.UnavailableOther;
    public bool StatusChecked { get; private set; }

    /// <summary>Unlike the event, this also tells a listener that comes after the answer.</summary>
    public static void WhenResolved(Action<DependencyStatus> call)
    {
        if (Instance.StatusChecked) call(Instance.Status);
        else Instance.OnDependencyResolved += call;
    }

    public void StartChecking()
    {
        // The flag is set before the request, so a second call while the answer is pending asks
        // nothing.
        if (_checkAlreadyRequested) return;
        _checkAlreadyRequested = true;
        OutsideServices.Current.Analytics.CheckDependencies(status =>
        {
            if (status == DependencyStatus.Available) Log.Info("Firebase dependencies resolved properly !");
            else Log.Warning($"Could not resolve all Firebase dependencies: {status}");
            (Status, StatusChecked) = (status, true);
            // StatusChecked is already true here, so a listener calling WhenResolved is answered
            // at once.
            OnDependencyResolved?.Invoke(status);
        });
    }
}
