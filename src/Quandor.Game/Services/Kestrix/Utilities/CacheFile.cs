using System.Text.Json;

namespace Kestrix;

/// <summary>
/// A value kept as a JSON file in the data folder. A name that would lead out of the folder is refused.
/// </summary>
public sealed class CacheFile<T>(string fileName, T? data = null) where T : class
{
    public const string Empty = """{"":{}}""";

    private static readonly Lazy<JsonSerializerOptions> Options = new(() => new() { IncludeFields = true });

    public string Path { get; } = DataFileName.Checked($"{fileName.TrimStart('/')}.json");
    public T? Data => data ?? Read();

    private static IDataFolder Folder => World.Current.Host.Data;
    private static Log Log => World.Current.Log;

    /// <summary>Null when the file is missing or damaged.</summary>
    public T? Read()
    {
        try
        {
            if (Folder.Read(Path) is { } text) return JsonSerializer.Deserialize<T>(text, Options.Value);
            Log.Warning($"{Path} doesn't exist !");
        }
        catch (JsonException)
        {
            Log.Warning($"{Path} is damaged, and counts as empty.");
        }
        return null;
    }

    public void Create()
    {
        if (Folder.Exists(Path)) Log.Warning($"{Path} already exist !");
        else Folder.Write(Path, Empty);
    }

    public bool Update(T value) => Folder.Write(Path, JsonSerializer.Serialize(value, Options.Value));
}
