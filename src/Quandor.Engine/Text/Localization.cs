using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Serialization;

namespace Quandor.Engine;

/// <summary>
/// The current language and its translations. Every "Localization/CODE/*.yaml"
/// is a flat map from English texts to that language's.
/// </summary>
public sealed class Localization(ResourceFolder resources)
{
    private const string Folder = "Localization";

    private Dictionary<string, string>? table;

    public event Action? LanguageChanged;

    /// <summary>A code such as "en" or "ar".</summary>
    public string Language
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            table = null;
            LanguageChanged?.Invoke();
        }
    } = "en";

    public bool IsRightToLeft => Language is "ar" or "he";

    /// <summary>The text in the current language, or the English where there is no translation.</summary>
    public string Translate(string english) => (table ??= Load()).GetValueOrDefault(english, english);

    /// <summary>Whether the current language has its own text for this one. English has every text.</summary>
    public bool Has(string english) => Language == "en" || (table ??= Load()).ContainsKey(english);

    /// <summary>Translates a pattern such as "Level {0}", then fills it in.</summary>
    public string Format(string english, params object[] args) =>
        string.Format(CultureInfo.InvariantCulture, Translate(english), args);

    private Dictionary<string, string> Load()
    {
        // The code may come from a save file, so it picks among the shipped files and never forms a path.
        var files = resources.List(Folder, "*.yaml")
            .Where(path => path.StartsWith($"{Folder}/{Language}/", StringComparison.Ordinal));
        var loaded = new Dictionary<string, string>();
        foreach (var (english, translation) in files.SelectMany(Read))
        {
            if (!string.IsNullOrEmpty(translation)) loaded[english] = translation;
        }
        return loaded;
    }

    private Dictionary<string, string?> Read(string path)
    {
        try
        {
            return new Deserializer().Deserialize<Dictionary<string, string?>?>(resources.ReadText(path)) ?? [];
        }
        catch (YamlException error)
        {
            throw new InvalidDataException($"{path}:{error.Start.Line}: {error.Message}", error);
        }
    }
}
