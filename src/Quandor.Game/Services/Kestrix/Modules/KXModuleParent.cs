namespace Kestrix;

/// <summary>
/// A module that is done when each of its children has reported. Unless it says otherwise, it starts after consent.
/// </summary>
public abstract class KXModuleParent<T, N> : KXModuleTemplate<T, N>, IKXModuleParent
    where T : KXModuleParent<T, N>
    where N : KXModuleCallbacks, new()
{
    // A set rather than a count: a child that times out and then succeeds must not be counted for a sibling.
    private readonly HashSet<IKXModule> awaited = [];
    private readonly List<IKXModule> _childModules = [];
    private bool _initializationSucceeded = true;

    public int ChildrenToInitialize => awaited.Count;

    public override string ModuleVersion => KXMainSettings.settings.Version;

    protected int ChildCount => _childModules.Count;

    public void AddModule(IKXModule child)
    {
        _childModules.Add(child);
        awaited.Add(child);
    }

    public void RemoveModule(IKXModule child)
    {
        if (_childModules.Remove(child)) ChildModuleInitialized(child);
    }

    public void ChildModuleInitialized(IKXModule child)
    {
        if (!awaited.Remove(child)) return;
        if (!child.IsInitialized() && child.MustBeInitialized()) _initializationSucceeded = false;
        if (awaited.Count == 0) InitializationComplete(_initializationSucceeded);
    }

    public override void Clear()
    {
        base.Clear();
        KXMain.Instance.RemoveModule(this);
    }

    protected override void InitializeCallbacks() => KXUserConsent.OnComplete += Initialize;

    protected override void ClearInitialization() => KXUserConsent.OnComplete -= Initialize;

    protected override void OnAwake()
    {
        Callbacks.OnInitialized += EndOfInitializationStatus;
        if (this is KXMain) return;
        KXMain.Instance.AddModule(this);
        Callbacks.OnInitialized += _ => KXMain.Instance.ChildModuleInitialized(this);
    }

    protected override void InitializeModule()
    {
        if (_childModules.Count > 0) return;
        Log("No implementation.");
        InitializationComplete(true);
    }

    private void EndOfInitializationStatus(bool success)
    {
        if (success) return;
        foreach (var child in _childModules.Where(child => !child.IsInitialized()))
            LogError($"{child.ModuleName} module initialization failed !");
    }
}
