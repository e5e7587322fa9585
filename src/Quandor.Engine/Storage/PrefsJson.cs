/*
 * Turns the store's text into a dictionary and back, and compares or prints single values of it.
 * Parse types each member through ValueOf: string, int or float where one fits, otherwise the
 * JsonElement itself. Format writes those same four kinds, so an element that got no simpler type
 * goes back out as its raw text.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Quandor.Engine;

/// <summary>
/// The store as one flat JSON object. Its values are ints, floats and strings; any other is kept as it was found.
/// </summary>
internal static class PrefsJson
{
    /// <returns>Null when the text is not a JSON object.</returns>
    public static Dictionary<string, object>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var values = new Dictionary<string, object>();
            // The indexer lets a repeated name overwrite the earlier one, where Add would throw.
            foreach (var member in document.RootElement.EnumerateObject()) values[member.Name] = ValueOf(member.Value);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            // Text such as [1] is valid JSON, but EnumerateObject throws InvalidOperationException
            // on it, so it ends here like broken syntax.
            return null;
        }
    }

    public static string Format(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                switch (value)
                {
                    case int whole: json.WriteNumberValue(whole); break;
                    case float number: json.WriteNumberValue(number); break;
                    case string text: json.WriteStringValue(text); break;
                    case JsonElement other: json.WriteRawValue(other.GetRawText()); break;
                }
            }
            json.WriteEndObject();
        }
        // Read only after the writer's block has closed, since disposing it flushes the last bytes
        // into the buffer.
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>One value, as the file shows it.</summary>
    public static string Describe(object value) => value switch
    {
        string text => JsonSerializer.Serialize(text),
        JsonElement other => other.GetRawText(),
        _ => Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)!,
    };

    /// <summary>
    /// Elements from two documents are not equal by Equals even when their content is, so their raw
    /// text decides.
    /// </summary>
    public static bool AreSame(object value, object other) =>
        value.Equals(other) || (value is JsonElement element && other is JsonElement otherElement
            && element.GetRawText() == otherElement.GetRawText());

    /// <summary>
    /// Int is tried before float: 7 stays an int, 3000000000 overflows into a float, and 1e39 is
    /// beyond a finite float and stays an element. Clone is needed because Parse disposes the
    /// document that the element reads from.
    /// </summary>
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number when element.TryGetInt32(out var whole) => whole,
        JsonValueKind.Number when element.TryGetSingle(out var number) && float.IsFinite(number) => number,
        _ => element.Clone(),
    };
}
