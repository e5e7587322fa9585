using System.Collections.Concurrent;
using System.Reflection;

namespace Quandor.Engine;

/// <summary>
/// The behaviours of the active tree in the order they are called, and apart from them those that have something to
/// do each frame: most only answer to events, and calling their empty frame methods would be most of a frame at rest.
/// </summary>
internal sealed class RunningBehaviours
{
    private static readonly ConcurrentDictionary<Type, Hooks> HooksByType = [];

    public List<Behaviour> All { get; } = [];
    public List<Behaviour> Framers { get; } = [];
    public List<Behaviour> LateFramers { get; } = [];
    public List<Behaviour> PhysicsSteppers { get; } = [];

    public void Clear()
    {
        All.Clear();
        Framers.Clear();
        LateFramers.Clear();
        PhysicsSteppers.Clear();
    }

    public void Add(Behaviour behaviour)
    {
        All.Add(behaviour);
        var hooks = HooksByType.GetOrAdd(behaviour.GetType(), HooksOf);
        if (hooks.HasFlag(Hooks.Frame)) Framers.Add(behaviour);
        if (hooks.HasFlag(Hooks.LateFrame)) LateFramers.Add(behaviour);
        if (hooks.HasFlag(Hooks.PhysicsStep)) PhysicsSteppers.Add(behaviour);
    }

    private static Hooks HooksOf(Type type)
    {
        const BindingFlags anyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        bool Overrides(string method) =>
            type.GetMethod(method, anyInstance, Type.EmptyTypes)!.DeclaringType != typeof(Behaviour);

        return (Overrides(nameof(Behaviour.OnFrame)) ? Hooks.Frame : 0)
            | (Overrides(nameof(Behaviour.OnLateFrame)) ? Hooks.LateFrame : 0)
            | (Overrides(nameof(Behaviour.OnPhysicsStep)) ? Hooks.PhysicsStep : 0);
    }

    [Flags]
    private enum Hooks { Frame = 1, LateFrame = 2, PhysicsStep = 4 }
}
