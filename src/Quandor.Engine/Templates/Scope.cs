namespace Quandor.Engine;

/// <summary>
/// What the words of a template, or of one use of a piece, refer to: its parameters and its named objects.
/// </summary>
internal sealed class Scope(Scope? outer = null)
{
    private readonly Dictionary<string, List<SceneObject>> names = [];

    public Dictionary<string, Value> Parameters { get; } = [];

    /// <summary>The pieces that the file defines for its own use.</summary>
    public Node? Pieces { get; set; }

    /// <summary>A piece that is used without a name lends its objects' names to whoever uses it.</summary>
    public bool Lends { get; init; }

    /// <summary>The top object of the template, which references call "root".</summary>
    public SceneObject? Root { get => field ?? outer?.Root; set; }

    public Value? Parameter(string name) =>
        Parameters.TryGetValue(name, out var value) ? value : outer?.Parameter(name);

    public Node? Piece(string name) => Pieces?[name] ?? outer?.Piece(name);

    public void Register(string name, SceneObject named)
    {
        if (!names.TryGetValue(name, out var bearers)) names[name] = bearers = [];
        bearers.Add(named);
        if (Lends) outer?.Register(name, named);
    }

    public IReadOnlyList<SceneObject> Own(string name) => names.GetValueOrDefault(name) ?? [];

    public IReadOnlyList<SceneObject> Visible(string name) =>
        names.GetValueOrDefault(name) ?? outer?.Visible(name) ?? [];
}
