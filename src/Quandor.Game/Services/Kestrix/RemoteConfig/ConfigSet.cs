using System.Text.Json.Nodes;

namespace Kestrix;

/// <summary>
/// Some configurations and at most one A/B test: what the publisher answers, and what is cached of it.
/// </summary>
public sealed record ConfigSet(IReadOnlyList<JsonObject> Configs, JsonObject? Test)
{
    public static ConfigSet Empty { get; } = new([], null);

    /// <summary>
    /// Every key and value in the order of applying: an earlier configuration beats a later one, and the test beats
    /// all.
    /// </summary>
    public IEnumerable<KeyValuePair<string, JsonNode?>> Values =>
        Configs.Reverse().Append(Test).OfType<JsonObject>().SelectMany(ValuesOf);

    /// <summary>Null when the text is neither a JSON array nor an object.</summary>
    public static ConfigSet? Parse(string text)
    {
        var nodes = (JsonText.TryParse(text, out _) switch
        {
            JsonArray array => array,
            JsonObject members => members.Select(member => member.Value),
            _ => null,
        })?.OfType<JsonObject>().ToList();
        return nodes is null
            ? null : new(nodes.FindAll(node => node.Text("type") == "CONFIG"),
                nodes.FindLast(node => node.Text("type") == "ABTEST"));
    }

    public string ToJson()
    {
        var members = new JsonObject();
        foreach (var node in Configs.Append(Test).OfType<JsonObject>()) members[node.Text("name")] = node.DeepClone();
        return members.ToJsonString();
    }

    private static IEnumerable<KeyValuePair<string, JsonNode?>> ValuesOf(JsonObject node) =>
        node["params"] is JsonObject values
            ? values : new KeyValuePair<string, JsonNode?>[] { new(node.Text("param_name"), node["param_value"]) };
}
