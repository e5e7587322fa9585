using System.Text.Json;

namespace Quandor.Engine;

/// <summary>The prop package is one large JSON file; only an index of it stays in memory.</summary>
internal sealed class PropPackage
{
    /// <summary>Every prop is drawn on a square of this size.</summary>
    public const int Grid = 32;

    private readonly Dictionary<string, (long Offset, int Length)> bodies = [];
    private readonly ResourceFolder folder;
    private readonly string file;

    public PropPackage(ResourceFolder folder, string file)
    {
        (this.folder, this.file) = (folder, file);
        var reader = new Utf8JsonReader(folder.ReadBytes(file));
        var name = "";
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.PropertyName) continue;
            if (reader.CurrentDepth == 2) name = reader.GetString()!;
            else if (reader.ValueTextEquals("body"u8) && reader.Read())
                bodies[name] = (reader.TokenStartIndex, reader.ValueSpan.Length + 2);
        }
    }

    public IEnumerable<string> Names => bodies.Keys;

    public bool Has(string name) => bodies.ContainsKey(name);

    public string Body(string name)
    {
        var (offset, length) = bodies[name];
        var quoted = new byte[length];
        folder.ReadAt(file, offset, quoted);
        var reader = new Utf8JsonReader(quoted);
        reader.Read();
        return reader.GetString()!;
    }
}
