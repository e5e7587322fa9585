namespace Quandor.Engine;

public sealed partial class SceneObject
{
    /// <summary>The behaviour of that type on this object; having none is an error.</summary>
    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found) return found;
        }

        return null;
    }

    /// <summary>On this object or the nearest ancestor that has one.</summary>
    public T? GetInParents<T>() where T : class => TryGet<T>() ?? Parent?.GetInParents<T>();

    /// <summary>On this object or the first descendant that has one.</summary>
    public T? GetInChildren<T>(bool hiddenToo = false) where T : class =>
        GetAllInChildren<T>(hiddenToo).FirstOrDefault();

    public IEnumerable<T> GetAllInChildren<T>(bool hiddenToo = false) where T : class =>
        Descendants(hiddenToo).Prepend(this).SelectMany(o => o.behaviours.OfType<T>());

    /// <summary>The first descendant of that name, shown or not.</summary>
    public SceneObject? Find(string name) => Descendants(hiddenToo: true).FirstOrDefault(o => o.Name == name);

    /// <summary>Everything below this object, in tree order.</summary>
    public List<SceneObject> Descendants(bool hiddenToo = false)
    {
        var found = new List<SceneObject>();
        Gather(this);
        return found;

        void Gather(SceneObject parent)
        {
            foreach (var child in parent.children)
            {
                if (child.doomed || !(child.IsShown || hiddenToo)) continue;
                found.Add(child);
                Gather(child);
            }
        }
    }

    /// <summary>True for the ancestor itself too.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);
}
