using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
namespace Quandor.Game.Core;

/// <summary>
/// The data folder's settings.json: a section for each group of shipped settings, overriding the values that it names.
/// </summary>
public sealed class LocalSettings
{
    private const string FileName = "settings.json";

    private static readonly Lazy<JsonSerializerOptions> Options = new(() => new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    });

    private readonly Log log = World.Current.Log;
    private readonly JsonObject sections = [];

    public LocalSettings()
    {
        if (World.Current.Host.Data.Read(FileName) is not { } text) return;
        if (JsonText.TryParse(text, out var fault) is JsonObject parsed) sections = parsed;
        else log.Warning($"{FileName} is malformed and was ignored: {fault ?? "it must be one object"}.");
    }

    public static LocalSettings Current => World.Current.Shared<LocalSettings>();

    /// <summary>Empty when the file has no such section.</summary>
    public JsonObject Section(string section) => sections[section] as JsonObject ?? [];

    /// <summary>A value as text: a string as it stands, anything else as its JSON.</summary>
    public string? Text(string section, string key) => Section(section)[key]?.ToString();

    /// <summary>
    /// Sets the public fields that the section names. A value that fits no field is logged and left out.
    /// </summary>
    public T Override<T>(string section, T shipped) where T : class
    {
        foreach (var (key, value) in Section(section))
        {
            try
            {
                var field = shipped.GetType().GetFields()
                    .FirstOrDefault(f => f.Name.Equals(key, StringComparison.OrdinalIgnoreCase))
                    ?? throw new JsonException();
                field.SetValue(shipped, value.Deserialize(field.FieldType, Options.Value) ?? throw new JsonException());
            }
            catch (Exception exception) when (exception is JsonException or NotSupportedException)
            {
                log.Warning($"{FileName}: \"{key}\" in \"{section}\" is not a setting of that kind, and was ignored.");
            }
        }

        return shipped;
    }
}
