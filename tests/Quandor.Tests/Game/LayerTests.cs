using System.Text.RegularExpressions;
using Quandor.Playtest;

namespace Quandor.Tests.Game;

/// <summary>
/// References run one way between the game's folders. Each folder
/// declares namespaces of its own, so a file reaches another folder's
/// types only by naming that folder's namespace: in a using directive
/// or in a qualified name. Core, which every folder sees without
/// naming it, names no other folder.
/// </summary>
public sealed partial class LayerTests
{
    /// <summary>Each folder, the namespaces that it declares, and the folders that it may use.</summary>
    private static readonly (string Folder, string[] Declares, string[] Uses)[] Layers =
    [
        ("Core", ["Quandor.Game.Core", "Tovenar.Util"], []),
        ("Art", ["Quandor.Game.Art"], ["Core"]),
        ("Services", ["Quandor.Game.Services", "Kestrix"], ["Core"]),
        ("Meta", ["Quandor.Game.Meta"], ["Core", "Services"]),
        ("Levels", ["Quandor.Game.Levels"], ["Core", "Art"]),
    ];

    private static readonly string Game = Path.Combine(Repository.Root, "src", "Quandor.Game");

    [Fact]
    public void EveryFolderOfTheGameHasItsPlace() => Assert.Equal(
        Layers.Select(layer => layer.Folder).Order(),
        Directory.GetDirectories(Game).Select(Path.GetFileName).Except(["bin", "obj"]).Order());

    [Fact]
    public void NoFolderNamesOneThatItMayNotUse()
    {
        var faults = Layers.SelectMany(layer => Files(layer.Folder).SelectMany(file =>
        {
            var code = Code(File.ReadAllText(file));
            var declared = Namespace().Match(code).Groups[1].Value;
            var barred = Layers
                .Where(other => other.Folder != layer.Folder && !layer.Uses.Contains(other.Folder))
                .SelectMany(other => other.Declares);
            return layer.Declares.Any(own => declared == own || declared.StartsWith(own + '.'))
                ? barred.Where(name => Naming(name).IsMatch(code)).Select(name => $"{Relative(file)} names {name}")
                : [$"{Relative(file)} declares \"{declared}\", which is no namespace of {layer.Folder}"];
        })).ToList();
        Assert.Empty(faults);
    }

    /// <summary>
    /// A namespace as code can name it: whole, or from a namespace
    /// that encloses the file's own, such as "Meta.MapManager".
    /// </summary>
    private static Regex Naming(string name)
    {
        var tail = name.StartsWith("Quandor.Game.") ? name["Quandor.Game.".Length..] : name;
        var start = name.StartsWith("Quandor.Game.") ? @"(?:Quandor\.)?(?:Game\.)?" : "";
        return new Regex($@"(?<![\w.])(?:global::)?{start}{Regex.Escape(tail)}(?=\s*[.;])");
    }

    private static IEnumerable<string> Files(string folder) =>
        Directory.EnumerateFiles(Path.Combine(Game, folder), "*.cs", SearchOption.AllDirectories)
            .Where(file => !Relative(file).Split('/').Intersect(["bin", "obj"]).Any());

    private static string Relative(string file) => Path.GetRelativePath(Game, file).Replace('\\', '/');

    /// <summary>
    /// The text without comments, strings and characters, in which
    /// a word may name a namespace without naming it in code.
    /// </summary>
    private static string Code(string text) =>
        NotCode().Replace(text, match => match.Value.StartsWith('/') ? " " : "\"\"");

    [GeneratedRegex(
        @"//[^\n]*|/\*.*?\*/|@""(?:""""|[^""])*""|""""""[\s\S]*?""""""|" +
        @"\$?""(?:\\.|[^""\\\n])*""|'(?:\\.|[^'\\])'",
        RegexOptions.Singleline)]
    private static partial Regex NotCode();

    [GeneratedRegex(@"^namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace();
}
