using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quandor.Game.Core;

public static class JsonText
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>
    /// Null for anything that is not JSON. The fault gives the place and never quotes the text, which may hold keys.
    /// </summary>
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
}
