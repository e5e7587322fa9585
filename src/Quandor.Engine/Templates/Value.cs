using System.Globalization;
using System.Text.RegularExpressions;

namespace Quandor.Engine;

/// <summary>A node together with the scope that it was written in, with <c>$parameters</c> filled in.</summary>
internal readonly partial record struct Value
{
    public Value(Node node, Scope scope)
    {
        (Node, Scope) = (node, scope);
        if (node.Text is not { } text || !text.Contains('$')) return;
        if (text[0] == '$' && scope.Parameter(text[1..]) is { } whole) this = whole;
        else Node = node with { Text = ParameterName().Replace(text, match => Substitute(match, scope)) };
    }

    public Node Node { get; }
    public Scope Scope { get; }

    public string Text => Node.Text ?? throw Error("expected a word or a text here");

    /// <summary>
    /// A list's items, with lists that came through a parameter spliced in. Anything else is a list of one.
    /// </summary>
    public List<Value> Items
    {
        get
        {
            List<Value> items = [];
            foreach (var item in Node.Items ?? [Node])
            {
                var value = new Value(item, Scope);
                if (item.Text is not null && value.Node.Items is not null) items.AddRange(value.Items);
                else if (!value.Node.IsNull) items.Add(value);
            }

            return items;
        }
    }

    public List<Entry> Entries
    {
        get
        {
            var scope = Scope;
            return Node.IsNull ? [] : (Node.Pairs ?? throw Error("expected keys and values here"))
                .ConvertAll(pair => new Entry(pair.Key, new Value(pair.Value, scope)));
        }
    }

    /// <summary>A number or a product, so that a piece can write <c>$size*0.5</c> or <c>-$angle</c>.</summary>
    public float Number
    {
        get
        {
            var product = 1f;
            foreach (var factor in Text.Replace("--", "").Split('*'))
            {
                product *= float.TryParse(factor, CultureInfo.InvariantCulture, out var number) ? number
                    : throw Error($"'{Text}' is not a number");
            }

            return product;
        }
    }

    public bool Flag =>
        Text switch { "true" => true, "false" => false, _ => throw Error($"'{Text}' is neither true nor false") };

    /// <summary>[x, y], or one number for both.</summary>
    public Vector2 Vector => Items switch
    {
        [var both] => new Vector2(both.Number),
        [var x, var y] => new Vector2(x.Number, y.Number),
        _ => throw Error("expected [x, y] here"),
    };

    public Value? this[string key] => Node[key] is { } child ? new Value(child, Scope) : null;

    public TemplateException Error(string message) => Node.Error(message);

    /// <summary>
    /// The object that a reference means: "self", "root", a name, or a path into a piece such as "card/button".
    /// </summary>
    public SceneObject Object(string reference, SceneObject self)
    {
        var path = reference.Split('/');
        var found = path[0] switch
        {
            "self" => self,
            "root" => Scope.Root,
            _ => Scope.Visible(path[0]) switch
            {
                [] => null,
                [var only] => only,
                _ => throw Error($"more than one object is named '{path[0]}'"),
            },
        };
        return path.Skip(1).Aggregate(found, (parent, name) => parent?.Find(name))
            ?? throw Error($"there is no object '{reference}'");
    }

    private static string Substitute(Match match, Scope scope) =>
        scope.Parameter(match.Groups[1].Value) is { } value ? value.Node.Text ?? "" : match.Value;

    [GeneratedRegex(@"\$([A-Za-z]\w*)")]
    private static partial Regex ParameterName();
}

internal readonly record struct Entry(Node KeyNode, Value Value)
{
    public string Key => KeyNode.Text!;

    /// <summary>
    /// An unquoted text with a comma falls apart inside braces, and its second half looks like a key.
    /// </summary>
    public TemplateException Unknown(string where)
    {
        var hint = Value.Node.IsNull ? " (does a text with a comma need quotes?)" : "";
        return KeyNode.Error($"unknown key '{Key}' {where}{hint}");
    }
}
