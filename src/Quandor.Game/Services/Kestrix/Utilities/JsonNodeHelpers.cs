using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrix;

public static class JsonNodeHelpers
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>Null for anything that is not JSON. The fault gives the place and never quotes the text, which may hold keys.</summary>
    public static JsonNode? TryParse(string text, out string? fault)
    {
        fault = null;
        try
        {
            return JsonNode.Parse(text, documentOptions: Options);
        }
        catch (JsonException exception)
        {
            fault = exception.LineNumber is { } line ? $"line {line + 1} is not valid JSON" : "it is not valid JSON";
            return null;
        }
    }

    public static object GetObjectFromJsonNode(JsonNode node) => node.GetValueKind() switch
    {
        JsonValueKind.Number => double.Parse(node.ToJsonString(), CultureInfo.InvariantCulture),
        JsonValueKind.True or JsonValueKind.False => (bool)node,
        _ => node.ToString(),
    };

    /// <summary>A member's text, whatever its kind; empty when it is missing.</summary>
    public static string Text(this JsonObject node, string key) => node[key]?.ToString() ?? "";
}
