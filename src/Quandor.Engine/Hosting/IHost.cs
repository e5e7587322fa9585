namespace Quandor.Engine;

/// <summary>
/// All that a run of the game knows of the world outside it.
/// The window supplies the real one, the tests a simulated one.
/// </summary>
public interface IHost
{
    IDataFolder Data { get; }
    IClock Clock { get; }
    IDevice Device { get; }
    INetwork Network { get; }

    /// <summary>Where the run's chance starts: the same seed and the same inputs give the same run.</summary>
    int Seed { get; }
}
