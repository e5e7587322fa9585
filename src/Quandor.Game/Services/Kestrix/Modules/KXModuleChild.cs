/*
 * Ties a module to its parent, whose Initialization delegate starts it; OnAwake registers it and
 * forwards its result.
 */
namespace Kestrix;

/// <summary>A module that adapts one outside service. It starts with its parent, and reports to it.</summary>
public abstract class KXModuleChild<T, N> : KXModuleTemplate<T, N>
    where T : KXModuleChild<T, N>
    where N : KXModuleCallbacks, new()
{
    public override string ModuleVersion => Settings.Version;

    protected abstract IKXModuleParent Parent { get; }
    protected abstract IKXModuleSettings Settings { get; }

    /// <summary>
    /// Below the default of 5, so a silent child fails before a parent with that default gives up.
    /// </summary>
    protected override float? MaxInitTime => 3;

    public override void Clear()
    {
        // Comes first because it resets the flag that the parent reads if RemoveModule settles a
        // child still awaited.
        base.Clear();
        Parent.RemoveModule(this);
    }

    protected override void InitializeCallbacks() => Parent.Lifecycle.Initialization += Initialize;

    protected override void ClearInitialization() => Parent.Lifecycle.Initialization -= Initialize;

    protected override void OnAwake()
    {
        Parent.AddModule(this);
        Callbacks.OnInitialized += _ => Parent.ChildModuleInitialized(this);
    }
}
