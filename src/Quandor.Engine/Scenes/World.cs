using System.Reflection;

namespace Quandor.Engine;

/// <summary>One run of the game: its objects, its time and its devices.</summary>
public sealed class World
{
    [ThreadStatic]
    private static World? current;

    private readonly Dictionary<Type, object> shared = [];
    private readonly RunningBehaviours running = new();
    private readonly Queue<Behaviour> unstarted = [];
    private readonly List<SceneObject> doomed = [];
    private float nudgeEnd;
    private long treeVersion, collectedVersion = -1;

    /// <param name="scripts">The assembly whose behaviours templates may name, besides the engine's own.</param>
    public World(IHost host, Assets assets, Log log, Assembly scripts)
    {
        (Host, Assets, Log, Types) = (host, assets, log, TypeCatalogue.Of(scripts));
        Prefs = new Prefs(host.Data, log);
        Chance = new Chance(host.Seed);
        Localization = new Localization(assets.Resources);
        Root = new SceneObject(this, "") { LocalPosition = Screen.Centre, Size = Screen.Size };
        Scenes = new LoadedScenes(this);
        Input = new Input(this);
        PlayEffect = clip => Mixer.Play(clip, 1, loop: false, AudioSource.DefaultGroup);
        MakeCurrent();
    }

    /// <summary>
    /// The run that this thread is stepping. Class-wide state hangs off it, so that runs can sit side by side.
    /// </summary>
    public static World Current =>
        current ?? throw new InvalidOperationException("No world is running on this thread.");

    public IHost Host { get; }
    public Assets Assets { get; }
    public Log Log { get; }
    public Prefs Prefs { get; }
    public Chance Chance { get; }
    public Localization Localization { get; }
    public LoadedScenes Scenes { get; }
    public Input Input { get; }
    public GameTime Time { get; } = new();
    public Physics Physics { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>
    /// The top of the tree, at the centre of the screen. Its children are the scenes and what survives them.
    /// </summary>
    public SceneObject Root { get; }

    /// <summary>How animations play their sounds. A game puts its own sound switch in here.</summary>
    public Action<Clip> PlayEffect { get; set; }

    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; private set; }

    internal TypeCatalogue Types { get; }
    internal Scheduler Scheduler { get; } = new();
    internal Vector2 NudgeOffset =>
        Time.UnscaledNow < nudgeEnd ? new Vector2(Time.Frame % 4 < 2 ? 2 : -2, 0) : Vector2.Zero;

    public void MakeCurrent() => current = this;

    /// <summary>
    /// The run's one instance of <typeparamref name="T"/>: the home of what would otherwise be a static field.
    /// </summary>
    public T Shared<T>() where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value)) shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>The first component of that type on an active object.</summary>
    public T? Find<T>() where T : class => Root.GetInChildren<T>();

    public SceneObject? Find(string name) => Root.Descendants().FirstOrDefault(o => o.Name == name);

    public IEnumerable<SceneObject> FindTagged(string tag) => Root.Descendants().Where(o => o.Tag == tag);

    /// <summary>Builds the template at a resource path such as "Levels/Level15".</summary>
    public SceneObject Instantiate(string path, SceneObject parent) =>
        (Assets.Templates.Find(path) ?? throw new TemplateException($"There is no template '{path}'."))
            .Instantiate(parent);

    /// <summary>Reads a YAML resource into a plain class, as strictly as a template.</summary>
    public T LoadData<T>(string path) => (T)new ValueReader(this).Read(Assets.Templates.Data(path), typeof(T), Root)!;

    /// <summary>What a desktop has in place of vibration: the picture trembles faintly. 0 stops it.</summary>
    public void Nudge(float seconds) => nudgeEnd = Time.UnscaledNow + seconds;

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        MakeCurrent();
        Time.Advance();
        Scenes.Step();
        StartNewcomers();
        Input.Step();
        StartNewcomers();
        CollectRunning();
        while (Time.TakePhysicsStep())
        {
            Broadcast(running.PhysicsSteppers, static b => b.OnPhysicsStep());
            Physics.Step();
        }

        Broadcast(running.Framers, static b => b.OnFrame());
        Scheduler.Step(Time);

        // What was made during this frame is set up before it is first drawn.
        StartNewcomers();
        CollectRunning();
        Broadcast(running.LateFramers, static b => b.OnLateFrame());
        RemoveDoomed();
        Prefs.Tick(GameTime.FrameSeconds);
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    /// <summary>Asks whoever runs the world to call <see cref="Quit"/> and stop.</summary>
    public void RequestQuit() => QuitRequested = true;

    public void Quit()
    {
        MakeCurrent();
        CollectRunning();
        Broadcast(running.All, static b => b.OnQuit());
        Prefs.Flush();
    }

    internal void QueueStart(Behaviour behaviour) => unstarted.Enqueue(behaviour);

    internal void QueueRemoval(SceneObject sceneObject) => doomed.Add(sceneObject);

    private void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        MakeCurrent();
        IsPaused = paused;
        if (paused) Input.ReleaseAll();
        CollectRunning();
        Broadcast(running.All, b => b.OnPause(paused));
        if (paused) Prefs.Flush();
    }

    private void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var behaviour)) behaviour.StartOnce();
    }

    /// <summary>Something was added to, moved in or taken from the tree, or shown or hidden in it.</summary>
    internal void TreeChanged() => treeVersion++;

    private void CollectRunning()
    {
        // At rest the tree stays as it is for frames on end, and walking it three times a frame adds up.
        if (collectedVersion == treeVersion) return;
        running.Clear();
        Root.CollectRunning(running);
        collectedVersion = treeVersion;
    }

    private static void Broadcast(List<Behaviour> behaviours, Action<Behaviour> call)
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsRunning) behaviour.Guard(call);
        }
    }

    private void RemoveDoomed()
    {
        // Removing one object may doom another, so the list can grow on the way.
        for (var i = 0; i < doomed.Count; i++) doomed[i].Remove();
        doomed.Clear();
    }
}
