/*
 * Gathers the clock, data folder, device, network and notifier of this computer behind IHost.
 */
using Quandor.Engine;

namespace Quandor.Desktop;

/// <summary>The real computer. Its device asks SDL, so the window must be open first.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    private readonly HttpNetwork network = new();

    public DesktopHost(IDataFolder data, Log log)
    {
        Data = data;
        // Must come before the device, which receives it. Clock can be used here because property
        // initialisers run before the constructor's body.
        Notifier = new Notifier(Clock, new DesktopNotice(log).Show);
        Device = new DesktopDevice(data, Notifier, log);
        log.Info($"{AppInfo.Name} {AppInfo.Version} on {Device.OperatingSystem}, seed {Seed}.");
    }

    public IDataFolder Data { get; }
    public IClock Clock { get; } = new SystemClock();
    public IDevice Device { get; }
    public INetwork Network => network;
    /// <summary>
    /// Drawn once for each host and logged by the constructor, so a run's seed can be found in its
    /// log.
    /// </summary>
    public int Seed { get; } = Random.Shared.Next();
    public Notifier Notifier { get; }

    public void Dispose() => network.Dispose();
}
