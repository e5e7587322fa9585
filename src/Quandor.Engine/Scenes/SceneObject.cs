namespace Quandor.Engine;

/// <summary>A named rectangle in the tree. What it shows and does comes from its behaviours.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Behaviour> behaviours = [];
    private readonly List<Graphic> graphics = [];
    private bool doomed;

    /// <summary>Makes an empty object as the last child of <paramref name="parent"/>.</summary>
    public SceneObject(string name, SceneObject parent) : this(name, parent, shown: true)
    {
    }

    internal SceneObject(string name, SceneObject parent, bool shown)
    {
        (World, Name, Parent, IsShown) = (parent.World, name, parent, shown);
        IsActive = shown && parent.IsActive;
        parent.children.Add(this);
        World.TreeChanged();
    }

    internal SceneObject(World world, string name) => (World, Name, IsShown, IsActive) = (world, name, true, true);

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;

    /// <summary>The object's own switch; it is seen only if its ancestors are shown too.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Shown, and so is every ancestor.</summary>
    public bool IsActive { get; private set; }

    /// <summary>False from the moment that it or an ancestor is destroyed.</summary>
    public bool IsAlive => !doomed && (Parent?.IsAlive ?? true);

    /// <summary>Multiplies the opacity of everything from here down.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When set, this subtree is a canvas of its own: higher orders are drawn later and hit first.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Drawn before its parent's own picture instead of after it.</summary>
    public bool Behind { get; set; }

    /// <summary>When false, the pointer passes through everything from here down.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>Stops the pointer at its rectangle even though nothing here handles it.</summary>
    public bool Solid { get; set; }

    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            World.TreeChanged();
        }
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool shown)
    {
        IsShown = shown;
        RefreshActivity();
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, by default without moving on screen.</summary>
    public void SetParent(SceneObject parent, bool keepPlace = true)
    {
        if (parent.IsUnder(this)) throw new InvalidOperationException($"{Path} cannot become its own descendant.");
        var (place, before) = (ScreenPosition, Parent!);
        before.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        World.TreeChanged();
        if (keepPlace) KeepPlace(before, place);
        RefreshActivity();
    }

    /// <summary>Searches skip it from now on; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (doomed) return;
        doomed = true;
        World.TreeChanged();
        World.QueueRemoval(this);
    }

    public T Add<T>() where T : Behaviour
    {
        var behaviour = (T)Attach(typeof(T));
        behaviour.Refresh();
        return behaviour;
    }

    public override string ToString() => Path;

    /// <summary>Adds a behaviour without waking it, for the template builder, which fills its fields first.</summary>
    internal Behaviour Attach(Type type)
    {
        var behaviour = (Behaviour)Activator.CreateInstance(type)!;
        behaviour.Object = this;
        behaviours.Add(behaviour);
        if (behaviour is Mask mask) Mask ??= mask;
        if (behaviour is Graphic graphic) graphics.Add(graphic);
        World.TreeChanged();
        return behaviour;
    }

    internal void CollectRunning(RunningBehaviours into)
    {
        if (!IsActive || doomed) return;
        foreach (var behaviour in behaviours) into.Add(behaviour);
        foreach (var child in children) child.CollectRunning(into);
    }

    internal void Remove()
    {
        SetActive(false);
        foreach (var behaviour in Everything().SelectMany(o => o.behaviours).ToList()) behaviour.DestroyOnce();
        Parent?.children.Remove(this);
        World.TreeChanged();
    }

    private IEnumerable<SceneObject> Everything() => children.SelectMany(child => child.Everything()).Prepend(this);

    private void RefreshActivity()
    {
        // Every flag is settled before any callback runs, so that a callback sees one consistent tree.
        var changed = new List<SceneObject>();
        SettleActivity(changed);
        foreach (var sceneObject in changed)
        {
            for (var i = 0; i < sceneObject.behaviours.Count; i++) sceneObject.behaviours[i].Refresh();
        }
    }

    private void SettleActivity(List<SceneObject> changed)
    {
        var active = IsShown && (Parent?.IsActive ?? true);
        if (active == IsActive) return;
        IsActive = active;
        World.TreeChanged();
        if (!active) TimesHidden++;
        changed.Add(this);
        foreach (var child in children) child.SettleActivity(changed);
    }

    /// <summary>Its first mask, which drawing looks for on every object in every frame.</summary>
    internal Mask? Mask { get; private set; }

    /// <summary>Its graphics in the order of its behaviours, which drawing and hits look for every frame.</summary>
    internal IReadOnlyList<Graphic> Graphics => graphics;

    /// <summary>
    /// Lets a routine notice that its owner was hidden, even if it was shown again in the same frame.
    /// </summary>
    internal int TimesHidden { get; private set; }
}
