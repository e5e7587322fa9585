using System.Diagnostics;

namespace Quandor.Playtest;

/// <summary>
/// Draws every frame of a run, as the window would, and times the game's share of the work but not the player's.
/// </summary>
public sealed class Projector : IDisposable
{
    private readonly Snapshot screen = new(540, 960);
    private readonly Renderer renderer = new();

    public Projector(GameRun run) => run.Stepped += () =>
    {
        var began = Stopwatch.GetTimestamp();
        screen.Follow(run.World, renderer);
        FrameTime = run.StepTime + Stopwatch.GetElapsedTime(began);
        Drawn?.Invoke(FrameTime);
    };

    /// <summary>Told how long each frame took to update and draw.</summary>
    public Action<TimeSpan>? Drawn { get; set; }

    public TimeSpan FrameTime { get; private set; }

    public void Dispose()
    {
        screen.Dispose();
        renderer.Dispose();
    }
}
