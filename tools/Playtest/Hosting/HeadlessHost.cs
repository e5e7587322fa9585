using Quandor.Engine;

namespace Quandor.Playtest;

/// <summary>A host with no window, disk, network or real time, whose every piece a test can set and inspect.</summary>
public sealed class HeadlessHost : IHost
{
    public MemoryFolder Data { get; init; } = new();
    public SimulatedClock Clock { get; init; } = new();
    public RecordingDevice Device { get; init; } = new();
    public RecordingNetwork Network { get; init; } = new();
    public int Seed { get; init; } = 1;

    IDataFolder IHost.Data => Data;
    IClock IHost.Clock => Clock;
    IDevice IHost.Device => Device;
    INetwork IHost.Network => Network;

    /// <summary>
    /// The host of the next run on the same computer, begun after the game has been closed for a while.
    /// </summary>
    public HeadlessHost Restarted(TimeSpan after = default) => new()
    {
        Data = Data,
        Clock = new() { UtcNow = Clock.UtcNow + after, LocalOffset = Clock.LocalOffset },
        Device = new() { Language = Device.Language, Region = Device.Region },
        Network = new() { IsReachable = Network.IsReachable, Behind = Network.Behind },
        Seed = Seed + 1,
    };
}
