/*
 * Converts between JSON nodes and plain values, and searches nodes by name. The remote
 * configuration reads through GetObjectFromJsonNode and Text, while the two Add methods build
 * nodes through NodeOf.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrix;

public static class JsonNodeHelpers
{
    /// <summary>
    /// Whole numbers become doubles too, so 1 arrives as 1.0 and readers must expect that type.
    /// Objects and arrays become their JSON text.
    /// </summary>
    public static object GetObjectFromJsonNode(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number => double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture),
        JsonValueKind.True or JsonValueKind.False => (bool)node,
        _ => node.ToString(),
    };

    /// <summary>A member's text, whatever its kind; empty when it is missing.</summary>
    public static string Text(this JsonObject node, string key) => node[key]?.ToString() ?? "";

    /// <summary>The node's own member of that name, else the first one below it, depth first.</summary>
    public static JsonNode? FindNode(JsonNode? node, string key)
    {
        // A member that is null counts as missing, and the search goes on below. For the key b,
        // {"a":{"b":1},"b":2} gives 2, because the node's own member comes first.
        return node switch
        {
            JsonObject members => members[key] ?? Among(members.Select(member => member.Value)),
            JsonArray items => Among(items),
            _ => null,
        };

        JsonNode? Among(IEnumerable<JsonNode?> children) =>
            children.Select(child => FindNode(child, key)).OfType<JsonNode>().FirstOrDefault();
    }

    public static void AddObjectToJsonArray(JsonArray? array, object? value)
    {
        // Does nothing, without an error, when the array is null or NodeOf has no node for the
        // value.
        if (NodeOf(value) is { } node) array?.Add(node);
    }

    public static void AddObjectToJsonObject(JsonObject? members, string key, object? value)
    {
        if (NodeOf(value) is { } node) members?[key] = node;
    }

    /// <summary>
    /// The range 2..5 gives {"range":[2,5]}.
    /// </summary>
    public static JsonNode CreateJsonRange(Range range) =>
        new JsonObject { ["range"] = new JsonArray(range.Start.Value, range.End.Value) };

    /// <summary>
    /// Kinds that are not listed, such as long or float, give null just as null does.
    /// </summary>
    private static JsonNode? NodeOf(object? value) => value switch
    {
        bool flag => flag,
        string text => text,
        int whole => whole,
        double number => number,
        Range range => CreateJsonRange(range),
        _ => null,
    };
}
