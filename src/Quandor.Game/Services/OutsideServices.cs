using Quandor.Game.Services.Local;

namespace Quandor.Game.Services;

/// <summary>Which implementation stands behind each outside service in this run. Replace one before the first frame.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => World.Current.Shared<OutsideServices>();

    public IRemoteConfigService RemoteConfig { get; set; } = new LocalRemoteConfig();
}
