using Kestrix;

namespace Quandor.Game.Services;

internal sealed class SdkRemoteSources : IRemoteSources
{
    public IRemoteConfigService RemoteConfig => OutsideServices.Current.RemoteConfig;

    public bool IsWaitingForPlayer => KXUserConsent.IsWaitingForPlayer;

    public void WhenChecked(Action<bool> available) => KXFirebaseDependencyChecker.WhenResolved(status => available(status == DependencyStatus.Available));

    public void WhenPublisherReady(Action read) => KXRemoteConfig.WhenReady(read);

    public string? PublisherValue(string key) => KXRemoteConfig.GetStringValue(key);
}
