using Kestrix;

namespace Quandor.Game.Services;

/// <summary>
/// A place for the outcome of a dependency check. Start-up listens to the publisher's checker, so nothing raises this
/// one.
/// </summary>
public sealed class FirebaseCheck : Singleton<FirebaseCheck>
{
    public Signal<DependencyStatus> OnDependenciesChecked = new();
    public DependencyStatus status = DependencyStatus.UnavailableOther;
    public bool isChecked;
}
