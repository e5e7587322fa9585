/*
 * Records the engine's callbacks so that tests can compare their order as plain text. Probes are
 * put on objects by name in a template, and all probes of a world write to one list that the world
 * holds. A test steps the run and then asks for the events it cares about, which also empties the
 * list for the next look.
 */
using Quandor.Playtest;

namespace Quandor.Tests.Engine;

/// <summary>Writes down everything that the engine calls on it, as "name.event".</summary>
public class Probe : Behaviour
{
    /// <summary>
    /// Set from templates: the name of an object to hide during create, and the exact event at
    /// which to throw.
    /// </summary>
    public string? hidesAtCreate, throwsAt;

    public static List<string> Calls(World world) => world.Shared<List<string>>();

    public void Note(string what)
    {
        // Written down before the throw, so a call that fails still shows in the list.
        Calls(World).Add($"{Object.Name}.{what}");
        if (what == throwsAt) throw new InvalidOperationException("as asked");
    }

    protected internal override void OnCreate()
    {
        Note("create");
        if (hidesAtCreate is not null) World.Root.Find(hidesAtCreate)!.Hide();
    }

    protected internal override void OnEnable() => Note("enable");

    protected internal override void OnDisable() => Note("disable");

    protected internal override void OnStart() => Note("start");

    protected internal override void OnFrame() => Note("frame");

    protected internal override void OnPhysicsStep() => Note("physics");

    protected internal override void OnDestroy() => Note("destroy");

    protected internal override void OnContactEnter(Collider other) => Note($"enter {other.Object.Name}");

    protected internal override void OnContactExit(Collider other) => Note($"exit {other.Object.Name}");
}

public sealed class DragProbe : Probe, IDragHandler
{
    public void OnBeginDrag(PointerEvent pointer) => Note("begin");

    public void OnEndDrag(PointerEvent pointer) => Note("end");
}

public sealed class DropProbe : Probe, IDropHandler
{
    public void OnDrop(PointerEvent pointer) => Note("drop");
}

public static class Probing
{
    /// <summary>An empty world whose templates can name the tests' own behaviours.</summary>
    public static GameRun Run() => GameRun.Empty(scripts: typeof(Probe).Assembly);

    /// <summary>The calls since the last look whose event begins with one of the words.</summary>
    public static string Heard(this GameRun run, params string[] events)
    {
        var calls = Probe.Calls(run.World);
        // Join runs the lazy filter here, so it must come before the list is cleared. A word
        // matches as a prefix: "enter" finds "enter b".
        var heard = string.Join(' ', calls.Where(call => events.Any(word => call.Contains($".{word}"))));
        // Events not asked for are dropped too, so one look must name all that a test compares.
        // With no words it only empties the list.
        calls.Clear();
        return heard;
    }
}
