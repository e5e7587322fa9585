namespace Kestrix;

public interface IAnalyticsService
{
    void CheckDependencies(Action<DependencyStatus> answer);

    void Start(string gameKey, string secretKey, string build);

    /// <summary>Events wait until this is first called, and are dropped while it is false.</summary>
    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, Fields? parameters = null);
}
