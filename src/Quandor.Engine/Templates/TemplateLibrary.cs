namespace Quandor.Engine;

/// <summary>The templates by resource path, and the kit: the pieces and moves that any of them can use.</summary>
public sealed class TemplateLibrary
{
    private const string MovesFile = "Kit/moves.yaml";

    /// <summary>The panels and the last few levels.</summary>
    private const int Kept = 40;

    private readonly RecentCache<Node> files = new(Kept);
    private readonly ResourceFolder resources;
    private readonly Lazy<Dictionary<string, Node>> pieces;

    public TemplateLibrary(ResourceFolder resources) => (this.resources, pieces) = (resources, new(ReadKit));

    public IEnumerable<string> MoveNames => Read(MovesFile).Pairs!.Select(pair => pair.Key.Text!);

    /// <summary>A template from text, such as a test's fixture.</summary>
    public static Template Parse(string name, string yaml) =>
        new(Path.GetFileNameWithoutExtension(name), Node.Parse(name, yaml), null);

    public bool Has(string path) => resources.Exists($"{path}.yaml");

    public Template? Find(string path) =>
        Has(path) ? new Template(Path.GetFileName(path), Read($"{path}.yaml"), null) : null;

    internal Value Data(string path) => new(Read($"{path}.yaml"), new Scope());

    /// <summary>A piece of the kit; a whole template file serves as one too.</summary>
    internal Node? Piece(string name) =>
        pieces.Value.GetValueOrDefault(name) ?? (char.IsUpper(name[0]) ? Find(name)?.Node : null);

    internal Node? Move(string name) => Read(MovesFile)[name];

    internal void WarmUp()
    {
        _ = (pieces.Value, Read(MovesFile));
        foreach (var scene in resources.List("Scenes", "*.yaml")) Read(scene);
    }

    private Node Read(string file) => files.Get(file, path => Node.Parse(path, resources.ReadText(path)));

    private Dictionary<string, Node> ReadKit()
    {
        var all = new Dictionary<string, Node>();
        foreach (var (key, piece) in resources.List("Kit", "*.yaml").Where(file => file != MovesFile)
            .SelectMany(file => Read(file).Pairs ?? []))
        {
            if (!all.TryAdd(key.Text!, piece)) throw key.Error($"the kit already has a piece '{key.Text}'");
        }

        return all;
    }
}
