namespace Quandor.Engine;

/// <summary>A recipe for objects: a file of its own, or written in place as the value of a field.</summary>
public sealed class Template
{
    internal Template(string name, Node node, Scope? outer) => (Name, Node, Outer) = (name, node, outer);

    public string Name { get; }

    internal Node Node { get; }
    internal Scope? Outer { get; }

    /// <summary>
    /// Builds it as the last child of <paramref name="parent"/>. A faulty template throws and leaves nothing behind.
    /// </summary>
    /// <param name="prepare">Runs on the finished objects before any of them wakes.</param>
    public SceneObject Instantiate(SceneObject parent, Action<SceneObject>? prepare = null)
    {
        var (root, shown) = new TemplateBuilder(parent.World).Build(this, parent);
        prepare?.Invoke(root);
        root.SetActive(shown);
        return root;
    }

    /// <summary>Builds it, and every template written inside it, without waking anything.</summary>
    public void Check(World world)
    {
        var builder = new TemplateBuilder(world);
        var (root, _) = builder.Build(this, world.Root);
        builder.InnerTemplates.ForEach(inner => inner.Check(world));
        root.Remove();
    }
}
