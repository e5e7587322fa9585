/*
 * Passes one service's events to an EventChannel of its own, so they are written only after
 * SetCollectionEnabled(true), and a refusal drops those that have waited.
 */
using Kestrix;

namespace Quandor.Game.Services.Local;

public sealed class LocalAnalytics(string service) : IAnalyticsService
{
    private readonly EventChannel channel = new(service);

    public void CheckDependencies(Action<DependencyStatus> answer) =>
        LocalServices.Later(() => answer(DependencyStatus.Available));

    /// <summary>
    /// Neither key is used; the build is the one field of the session event.
    /// </summary>
    public void Start(string gameKey, string secretKey, string build) =>
        channel.Record("session", new Fields { ["build"] = build });

    public void SetCollectionEnabled(bool enabled) => channel.Allow(enabled);

    public void LogEvent(string name, Fields? parameters = null) => channel.Record(name, parameters);
}
