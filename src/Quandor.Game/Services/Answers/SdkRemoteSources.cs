using Kestrix;

namespace Quandor.Game.Services;

/// <summary>The remote values, from the remote-configuration service and from the publisher's own table.</summary>
internal sealed class SdkRemoteSources : IRemoteSources
{
    public IRemoteConfigService RemoteConfig => OutsideServices.Current.RemoteConfig;

    public bool IsWaitingForPlayer => KXUserConsent.IsWaitingForPlayer;

    public void WhenChecked(Action<bool> available) =>
        KXFirebaseDependencyChecker.WhenResolved(status => available(status == DependencyStatus.Available));

    public void WhenPublisherReady(Action read) => KXRemoteConfig.WhenReady(read);

    public string? PublisherValue(string key) => KXRemoteConfig.GetStringValue(key);
}
