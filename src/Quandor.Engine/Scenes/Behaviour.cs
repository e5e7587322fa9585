namespace Quandor.Engine;

/// <summary>
/// A component of a scene object. Templates fill its public
/// fields and properties; a <c>required</c> one must be filled.
/// </summary>
public abstract class Behaviour
{
    private bool created, awake, started, destroyed;

    public SceneObject Object { get; internal set; } = null!;
    public World World => Object.World;

    /// <summary>A disabled behaviour gets no frames and no input; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created) Refresh();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && Object.IsActive;

    internal bool IsRunning => awake && started && Object.IsAlive;

    protected GameTime Time => World.Time;
    protected Input Input => World.Input;
    protected Chance Chance => World.Chance;
    protected Prefs Prefs => World.Prefs;
    protected Log Log => World.Log;

    /// <summary>A pause in game time. Even a pause of 0 lasts until the next frame.</summary>
    public static Routine Wait(float seconds) => Routines.Wait(seconds);

    /// <summary>Ends in the first frame in which the condition holds, this one included.</summary>
    public static Routine Until(Func<bool> condition) => Routines.Until(condition);

    /// <summary>Runs the routine's first step at once. It ends when this object is hidden or destroyed.</summary>
    public Job Run(Routine routine) => World.Scheduler.Start(this, routine);

    /// <summary>Calls later, never in this frame. The call survives hiding, and dies with this object.</summary>
    public Job After(float seconds, Action call) => World.Scheduler.Delay(this, seconds, call);

    public void StopRoutines() => World.Scheduler.StopRoutines(this);

    public T Get<T>() where T : class => Object.Get<T>();

    internal void Refresh()
    {
        if (!created && Object.IsActive)
        {
            created = true;
            Guard(static b => b.OnCreate());
        }

        if (awake == IsActiveAndEnabled) return;
        awake = !awake;
        if (awake && !started) World.QueueStart(this);
        Guard(awake ? static b => b.OnEnable() : static b => b.OnDisable());
    }

    internal void StartOnce()
    {
        if (started || !awake || !Object.IsAlive) return;
        started = true;
        Guard(static b => b.OnStart());
    }

    internal void DestroyOnce()
    {
        if (destroyed || !created) return;
        destroyed = true;
        Guard(static b => b.OnDestroy());
    }

    /// <summary>One faulty behaviour must not stop the frame for the rest.</summary>
    internal void Guard(Action<Behaviour> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    internal void Report(Exception exception) => Log.Exception(exception, $"{Object.Path} ({GetType().Name})");

    /// <summary>
    /// The template has filled every field; runs for hidden objects too, and under <c>check</c>.
    /// The place to lay out and to validate: what it throws is reported with the template's file and line.
    /// </summary>
    protected internal virtual void OnBuilt() { }

    /// <summary>The object is active for the first time.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Before its first frame, after every create.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactExit(Collider other) { }
}
