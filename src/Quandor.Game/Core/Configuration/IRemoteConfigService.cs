namespace Quandor.Game.Core;

public enum FetchStatus { Success, Failure, Pending }

public sealed record FetchResult(FetchStatus Status, DateTime? ThrottledUntil = null);

/// <summary>The remote-configuration service that holds the level order and the game's switches.</summary>
public interface IRemoteConfigService
{
    /// <summary>Fetches afresh, however recent the last fetch.</summary>
    Task<FetchResult> FetchAndActivate();

    /// <summary>Null when the service has no such key.</summary>
    string? GetValue(string key);

    /// <summary>
    /// Has the service issue this installation a fresh token, which is a secret and stays with the service.
    /// </summary>
    void RenewInstallationToken();
}
