using System.Diagnostics;
using System.Reflection;
using Quandor.Game;

namespace Quandor.Playtest;

/// <summary>
/// One run of the real game on a simulated clock. A logged error or exception fails the frame that it happens in.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly Queue<LogEntry> faults = [];
    private Renderer? renderer;
    private Exposure? exposure;

    private GameRun(HeadlessHost host, Func<IHost, Assets, Log, World> begin)
    {
        Host = host;
        var log = new Log();
        log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.Kind is LogKind.Error or LogKind.Exception) faults.Enqueue(entry);
        };
        World = begin(host, Repository.Assets, log);
        Player = new Player(this);
    }

    public event Action? Stepped;

    public HeadlessHost Host { get; }
    public World World { get; }
    public Player Player { get; }
    public List<LogEntry> Logged { get; } = [];

    /// <summary>Errors whose text contains one of these are what the test is about, and fail nothing.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>The real time that the game took over its latest frame, undrawn.</summary>
    public TimeSpan StepTime { get; private set; }

    public Renderer Renderer => renderer ??= new Renderer();

    /// <summary>What the player sees of one thing at a time.</summary>
    public Exposure Exposure => exposure ??= new Exposure(Renderer);

    /// <summary>The game as it launches.</summary>
    public static GameRun Launch(HeadlessHost? host = null) => new(host ?? new HeadlessHost(), QuandorGame.Start);

    /// <summary>An empty world, for fixtures.</summary>
    /// <param name="scripts">Where the behaviours of its templates are, if not in the game.</param>
    public static GameRun Empty(HeadlessHost? host = null, Assembly? scripts = null) =>
        new(host ?? new HeadlessHost(),
            (on, assets, log) => new World(on, assets, log, scripts ?? typeof(QuandorGame).Assembly));

    /// <summary>Builds a fixture from template text.</summary>
    public SceneObject Build(string yaml, SceneObject? parent = null) =>
        TemplateLibrary.Parse("Fixture.yaml", yaml).Instantiate(parent ?? World.Root);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
            var began = Stopwatch.GetTimestamp();
            World.Step();
            StepTime = Stopwatch.GetElapsedTime(began);
            ThrowFaults();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Round(seconds * 60));

    /// <param name="what">Ends the sentence "waited in vain for …".</param>
    public void WaitFor(string what, Func<bool> condition, float seconds = 30)
    {
        World.MakeCurrent();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * 60) throw new PlaytestException($"waited {seconds} s in vain for {what}");
            Step();
        }
    }

    /// <summary>Quits as the window's close button does, and launches the game again on the same data.</summary>
    public GameRun Restart(TimeSpan after = default)
    {
        World.Quit();
        ThrowFaults();
        Dispose();
        return Launch(Host.Restarted(after));
    }

    public Snapshot Shoot(int width = 540)
    {
        var snapshot = new Snapshot(width, width * Screen.Height / Screen.Width).Take(World, Renderer);
        ThrowFaults();
        return snapshot;
    }

    public void Dispose()
    {
        exposure?.Dispose();
        renderer?.Dispose();
    }

    private void ThrowFaults()
    {
        while (faults.TryDequeue(out var fault))
        {
            if (ExpectedErrors.Any(fault.Message.Contains)) continue;
            var trace = fault.Exception is null or TemplateException ? "" : $"\n{fault.Exception}";
            throw new PlaytestException(
                fault.Exception is TemplateException template ? template.Message : fault.Message + trace);
        }
    }
}
