namespace Quandor.Playtest;

/// <summary>The words after a command: <c>--name value</c> pairs, and the rest in order.</summary>
public sealed class Options
{
    private readonly Dictionary<string, string> named = [];

    public Options(IReadOnlyList<string> arguments)
    {
        for (var i = 0; i < arguments.Count; i++)
        {
            if (!arguments[i].StartsWith("--")) Words.Add(arguments[i]);
            else if (arguments[i] is not ("--language" or "--seed" or "--seeds" or "--frames"))
                throw new PlaytestException($"unknown option {arguments[i]}");
            else named[arguments[i][2..]] = arguments.ElementAtOrDefault(++i)
                ?? throw new PlaytestException($"{arguments[i - 1]} needs a value");
        }
    }

    public List<string> Words { get; } = [];
    public string Language => named.GetValueOrDefault("language", "en");

    public bool Has(string name) => named.ContainsKey(name);

    public int Number(string name, int fallback) => named.TryGetValue(name, out var text) ? Parse(text) : fallback;

    /// <summary>The level numbers among the words; all levels when there are none.</summary>
    public IReadOnlyList<int> Levels(int skip = 0) =>
        Words.Count > skip ? [.. Words.Skip(skip).Select(Parse)] : Repository.Levels;

    /// <summary>A computer on which the game has never run.</summary>
    public HeadlessHost NewHost(int? seed = null) =>
        new() { Seed = seed ?? Number("seed", 1), Device = new() { Language = Language } };

    private static int Parse(string text) =>
        int.TryParse(text, out var number) ? number : throw new PlaytestException($"'{text}' is not a number");
}
