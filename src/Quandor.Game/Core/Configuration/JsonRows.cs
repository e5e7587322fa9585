using System.Text.Json;

namespace Quandor.Game.Core;

/// <summary>Lists arrive as bare JSON arrays of objects whose values are all texts.</summary>
internal static class JsonRows
{
    /// <exception cref="FormatException">The text is anything else.</exception>
    public static List<T> Read<T>(string json, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return [.. document.RootElement.EnumerateArray().Select(read)];
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            throw new FormatException($"it is malformed ({exception.Message})");
        }
    }

    public static string Text(this JsonElement row, string key) => row.GetProperty(key).ToString();
}
