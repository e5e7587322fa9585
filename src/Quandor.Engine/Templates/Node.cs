/*
 * Parses the first document of a YAML text into a tree whose nodes know their file and line, so
 * that errors can point at the source. Parse starts YamlDotNet's event parser, and Read consumes
 * the events of one node, calling itself for children.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Quandor.Engine;

/// <summary>
/// A YAML scalar, list or map that remembers where it was written. With none of the three it is YAML's null.
/// </summary>
internal sealed record Node(string File, int Line, string? Text = null, List<Node>? Items = null,
    List<(Node Key, Node Value)>? Pairs = null)
{
    public bool IsNull => Text is null && Items is null && Pairs is null;

    /// <summary>
    /// Null means that the key is absent or this is no map; a key written without a value gives a
    /// node whose IsNull is true.
    /// </summary>
    public Node? this[string key] => Pairs?.Find(pair => pair.Key.Text == key).Value;

    public static Node Parse(string file, string yaml)
    {
        try
        {
            var parser = new Parser(new StringReader(yaml));
            parser.Consume<StreamStart>();
            return parser.TryConsume<DocumentStart>(out _) ? Read(file, parser) : new Node(file, 1);
        }
        catch (YamlException exception)
        {
            throw new Node(file, (int)exception.Start.Line).Error(exception.Message);
        }
    }

    public TemplateException Error(string message) => new($"{File}:{Line}: {message}");

    private static Node Read(string file, Parser parser)
    {
        var node = new Node(file, (int)parser.Current!.Start.Line);
        // Quoted "" and "~" stay texts, and so does the plain word null.
        if (parser.TryConsume<Scalar>(out var scalar))
            return scalar is { Style: ScalarStyle.Plain, Value: "" or "~" } ? node : node with { Text = scalar.Value };
        if (parser.TryConsume<SequenceStart>(out _))
        {
            List<Node> items = [];
            while (!parser.TryConsume<SequenceEnd>(out _)) items.Add(Read(file, parser));
            return node with { Items = items };
        }

        // Anything else must be a map. An alias, for instance, makes Consume throw a
        // YamlException, which Parse turns into a TemplateException.
        parser.Consume<MappingStart>();
        node = node with { Pairs = [] };
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = Read(file, parser);
            if (key.Text is null) throw key.Error("a key must be a word");
            // The lookup sees the pairs read so far, and catches a repeat even if the first value
            // was null.
            if (node[key.Text] is not null) throw key.Error($"'{key.Text}' is given twice");
            node.Pairs.Add((key, Read(file, parser)));
        }

        return node;
    }
}
