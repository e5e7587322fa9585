namespace Quandor.Game.Core;

/// <summary>
/// Where the configuration reads its remote values: the remote-configuration service, and the publisher's own table.
/// </summary>
public interface IRemoteSources
{
    IRemoteConfigService RemoteConfig { get; }

    /// <summary>The player is being asked for consent, which is no failure of the service to answer.</summary>
    bool IsWaitingForPlayer { get; }

    /// <summary>
    /// Calls once the service knows whether it can run here, with the answer; at once if it knows already.
    /// </summary>
    void WhenChecked(Action<bool> available);

    /// <summary>Calls when the publisher's values have arrived or failed to, which may be at once.</summary>
    void WhenPublisherReady(Action read);

    /// <summary>Null when the publisher has no such value.</summary>
    string? PublisherValue(string key);
}
