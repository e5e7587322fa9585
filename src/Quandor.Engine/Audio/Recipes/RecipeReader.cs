/*
 * Turns YAML files into instruments and recipes by name. ReadAll loads the instruments first,
 * because "play" is looked up among those read so far. Each mapping is folded key by key into an
 * immutable record, and a layer hands the keys that are not its own to its instrument. Small typed
 * readers check the values and throw a YamlException with the position, which ReadFile turns into
 * an InvalidDataException naming file and line.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quandor.Engine;

/// <summary>
/// Reads the instruments and recipes of the Sounds folder, strictly: any fault is an error with its file and line.
/// </summary>
internal sealed class RecipeReader
{
    private const string InstrumentsFile = "Sounds/instruments.yaml";

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Recipe> recipes = [];

    public static Dictionary<string, Recipe> ReadAll(ResourceFolder resources)
    {
        var reader = new RecipeReader();
        // The instruments file may be absent; then any "play" is a fault, while layers without one
        // start from the default instrument.
        if (resources.Exists(InstrumentsFile))
            ReadFile(resources, InstrumentsFile, reader.instruments, reader.ReadInstrument);
        // The instruments file matches the pattern too and would fail as a recipe, so it is
        // skipped. This needs List to return paths written like the constant.
        foreach (var file in resources.List("Sounds", "*.yaml").Where(file => file != InstrumentsFile))
            ReadFile(resources, file, reader.recipes, reader.ReadRecipe);
        return reader.recipes;
    }

    private static void ReadFile<T>(ResourceFolder resources, string file, Dictionary<string, T> known,
        Func<YamlNode, T> read)
    {
        try
        {
            var yaml = new YamlStream();
            yaml.Load(new StringReader(resources.ReadText(file)));
            // The body is read before its name is added, so an instrument can build only on those
            // above it, never on itself. All recipe files fill the same dictionary, so a name must
            // be unique across them.
            foreach (var (name, body) in yaml.Documents.SelectMany(document => Entries(document.RootNode)))
                if (!known.TryAdd(Text(name), read(body))) throw Fault(name, $"'{name}' is defined twice");
        }
        catch (YamlException fault)
        {
            // Both syntax errors from Load and the faults raised by the readers below end up here.
            throw new InvalidDataException($"{file}:{fault.Start.Line}: {fault.Message}", fault);
        }
    }

    private Recipe ReadRecipe(YamlNode node)
    {
        // Read ahead of the loop, since "layers" and "loop" need it wherever it stands in the
        // mapping. It is in seconds: with beat 0.5, a loop of 8 lasts 4 seconds.
        var beat = Child(node, "beat") is { } seconds ? Number(seconds) : 1;
        var recipe = new Recipe();
        foreach (var (key, value) in Entries(node))
            recipe = Text(key) switch
            {
                "beat" => recipe,
                "layers" => recipe with { Layers = [.. Items(value).Select(layer => ReadLayer(layer, beat))] },
                "room" => recipe with { Room = Fraction(value) },
                "volume" => recipe with { Volume = Fraction(value) },
                "loop" => recipe with { LoopSeconds = Number(value) * beat },
                "preload" => recipe with { Preload = Parse(value, bool.Parse) },
                _ => throw Fault(key, $"unknown key '{key}'"),
            };
        // Recipe.Ringing takes the maximum over the layers, which would throw on an empty list.
        return recipe.Layers.Count > 0 ? recipe : throw Fault(node, "a sound needs 'layers'");
    }

    /// <summary>
    /// A layer's own "beat" times only its notes; "at" and the scatter time still count in the
    /// recipe's beats. With a recipe beat of 0.5 and a layer beat of 0.25, "at: 4" starts at 2
    /// seconds.
    /// </summary>
    private Layer ReadLayer(YamlNode node, float beat)
    {
        // The base comes first, so the layer's own settings override it even when written above
        // "play".
        var layer = new Layer(BaseInstrument(node), beat);
        foreach (var (key, value) in Entries(node))
            layer = Text(key) switch
            {
                "notes" => layer with { Notes = Parse(value, Note.ParseLine) },
                "beat" => layer with { Beat = Number(value) },
                "at" => layer with { At = Number(value) * beat },
                "gain" => layer with { Gain = Number(value) },
                "fade" => layer with { Fade = Number(value) },
                "times" => layer with { Times = (int)Number(value) },
                "detune" => layer with { Detune = Number(value) },
                "scatter" => layer with { Scatter = ((int)Pair(value).First, Pair(value).Second * beat) },
                _ => layer with { Instrument = Adjust(layer.Instrument, key, value) },
            };
        // A line of nothing but bar lines parses to no notes and is refused here too.
        return layer.Notes.Count > 0 ? layer : throw Fault(node, "a layer needs 'notes'");
    }

    private Instrument ReadInstrument(YamlNode node) =>
        Entries(node)
            .Aggregate(BaseInstrument(node), (instrument, entry) => Adjust(instrument, entry.Key, entry.Value));

    private Instrument BaseInstrument(YamlNode node) => Child(node, "play") is { } name
        ? instruments.GetValueOrDefault(Text(name)) ?? throw Fault(name, $"unknown instrument '{name}'")
        : new Instrument();

    /// <summary>
    /// "play" passes through unchanged because BaseInstrument has already applied it; without that
    /// arm it would be reported as unknown.
    /// </summary>
    private static Instrument Adjust(Instrument instrument, YamlNode key, YamlNode value) => Text(key) switch
    {
        "play" => instrument,
        "wave" => instrument with { Wave = Parse(value, text => Enum.Parse<Wave>(text, ignoreCase: true)) },
        "levels" => instrument with { Levels = Numbers(value) },
        "ratios" => instrument with { Ratios = Numbers(value) },
        "damping" => instrument with { Damping = Number(value) },
        "focus" => instrument with { Focus = Number(value) },
        "attack" => instrument with { Attack = Number(value) },
        "decay" => instrument with { Decay = Number(value) },
        "hold" => instrument with { Hold = Fraction(value) },
        "release" => instrument with { Release = Number(value) },
        "vibrato" => instrument with { Vibrato = Pair(value) },
        "tremolo" => instrument with { Tremolo = Pair(value) },
        "flutter" => instrument with { Flutter = Pair(value) },
        "rough" => instrument with { Rough = Number(value) },
        "breath" => instrument with { Breath = Fraction(value) },
        "lowpass" => instrument with { Lowpass = Numbers(value) },
        "vowel" => instrument with { Vowels = Parse(value, text => Array.ConvertAll(text.Split('>'), Vowel.Parse)) },
        "throat" => instrument with { Throat = Number(value) },
        _ => throw Fault(key, $"unknown key '{key}'"),
    };

    private static IDictionary<YamlNode, YamlNode> Entries(YamlNode node) =>
        (node as YamlMappingNode)?.Children ?? throw Fault(node, "expected keys and values");

    /// <summary>
    /// The key converts implicitly to a scalar node, and scalar nodes compare by content, so the
    /// lookup finds it.
    /// </summary>
    private static YamlNode? Child(YamlNode node, string key) =>
        Entries(node).TryGetValue(key, out var child) ? child : null;

    /// <summary>A list of one may be written without its brackets.</summary>
    private static IList<YamlNode> Items(YamlNode node) => (node as YamlSequenceNode)?.Children ?? [node];

    private static string Text(YamlNode node) =>
        (node as YamlScalarNode)?.Value ?? throw Fault(node, "expected a single value");

    /// <summary>
    /// The invariant culture keeps the point as decimal separator on every machine. NaN fails the
    /// comparison and is refused like a negative number.
    /// </summary>
    private static float Number(YamlNode node) =>
        float.TryParse(Text(node), CultureInfo.InvariantCulture, out var number) && number >= 0
            ? number
            : throw Fault(node, $"expected a number from 0 up, not '{node}'");

    /// <summary>
    /// The pattern tests and names the value at once: 1.2 passes Number but is refused here.
    /// </summary>
    private static float Fraction(YamlNode node) =>
        Number(node) is <= 1 and var number ? number
            : throw Fault(node, $"expected a number from 0 to 1, not '{node}'");

    private static float[] Numbers(YamlNode node) => [.. Items(node).Select(Number)];

    /// <summary>
    /// A bare value counts as a list of one, so it is refused just as three numbers are.
    /// </summary>
    private static (float First, float Second) Pair(YamlNode node) =>
        Numbers(node) is [var first, var second] ? (first, second) : throw Fault(node, "expected two numbers");

    /// <summary>
    /// Gives a parser's complaint about bad text a position in the file: the note "C4:0" makes
    /// Note.ParseLine throw a FormatException, which becomes a fault at the "notes" value. A fault
    /// from Text passes through the filter unchanged.
    /// </summary>
    private static T Parse<T>(YamlNode node, Func<string, T> parse)
    {
        try
        {
            return parse(Text(node));
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException)
        {
            throw Fault(node, fault.Message);
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can throw inside expressions.
    /// </summary>
    private static YamlException Fault(YamlNode node, string message) => new(node.Start, node.End, message);
}
