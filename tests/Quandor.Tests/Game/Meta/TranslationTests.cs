/*
 * Holds the translations to account, first as tables and then on screen. Tables maps each language
 * code to its texts, keyed by the source text, and is built once for the class. One test compares
 * the tables with each other and with the fonts; another visits the tours and two finished levels,
 * where Faults switches each run through the languages. The last changes language in the middle of
 * a level.
 */
using System.Text.RegularExpressions;
using Quandor.Game.Meta;
using Quandor.Playtest;
using YamlDotNet.Serialization;

namespace Quandor.Tests.Game.Meta;

public class TranslationTests
{
    /// <summary>
    /// The first language is left out because its texts are the keys of the other tables.
    /// </summary>
    private static readonly Dictionary<string, Dictionary<string, string>> Tables =
        Language.Available.Skip(1).ToDictionary(language => language.Code, language => Table(language.Code));

    [Fact]
    public void EveryLanguageHasEveryTextWithItsPlaceholdersAndItsGlyphs()
    {
        // Joins the placeholders in the order they occur, so "{1} of {0}" gives "{1}{0}". A
        // translation must therefore keep their order as well as their number.
        static string Placeholders(string text) =>
            string.Concat(Regex.Matches(text, @"\{\d\}").Select(match => match.Value));

        // Without this, a language dropped from the list would go unnoticed, since the loop checks
        // only the tables that exist.
        Assert.Equal(20, Tables.Count);
        foreach (var (code, table) in Tables)
        {
            // The same texts, wherever each translator put them in the file.
            Assert.Equal(Tables["de"].Keys.Order(StringComparer.Ordinal), table.Keys.Order(StringComparer.Ordinal));
            Assert.All(table, row => Assert.Equal(Placeholders(row.Key), Placeholders(row.Value)));
            Assert.All(
                table.Values,
                text => Assert.True(Repository.Assets.Fonts.Covers(text), $"{code}: no font for \"{text}\""));
        }
    }

    [Fact]
    public void EveryScreenIsTranslatedAndFitsInEveryLanguage()
    {
        // Faults are gathered over the whole visit, so one failure reports them together. The set
        // removes repeats of a label seen on several screens.
        var faults = new SortedSet<string>();
        foreach (var tour in ShotsCommand.Tours)
        {
            tour.Visit(() => new HeadlessHost(), (_, run) => faults.UnionWith(Faults(run)));
        }

        foreach (var level in (int[])[1, 2])
        {
            using var run = LevelPlay.Open(level, new HeadlessHost());
            run.WinLevel();
            faults.UnionWith(Faults(run));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void ALevelChangesLanguageInMidSentence()
    {
        using var run = LevelPlay.Open(1, new HeadlessHost());
        var bubble = run.Game().CurrentLevel!.Find("speechBubble")!;
        run.WaitFor("the bubble", () => bubble.IsActive);
        run.Wait(0.3f);
        // Measured while the English text is showing. The inequality below then proves that the
        // bubble was laid out again for the new text.
        var size = bubble.Size;
        run.World.Localization.Language = "ar";
        run.Step();

        Assert.True(bubble.GetInChildren<Label>()!.Layout.IsRightToLeft);
        Assert.NotEqual(size, bubble.Size);
        Assert.Equal("المرحلة 1", Quandor.Game.Core.UiManager.Instance.levelFullText.Text);
        // The level must still be winnable after the switch.
        run.WinLevel();
    }

    private static List<string> Faults(GameRun run)
    {
        var (faults, before) = (new List<string>(), run.World.Localization.Language);
        // Hidden labels are included, so texts that this screen shows only later are checked too.
        var labels = run.World.Root.GetAllInChildren<Label>(hiddenToo: true).ToList();
        // Looking in the German table alone is enough, because another test requires the same keys
        // in every table. Labels with null or empty text are passed over.
        faults.AddRange(labels
            .Where(label => label.Says is { Length: > 0 } english && !Tables["de"].ContainsKey(english))
            .Select(label => $"no translation: {label.Says}"));
        foreach (var code in Tables.Keys)
        {
            // Must come before the query, which AddRange runs at once, so that each layout is
            // judged in this language.
            run.World.Localization.Language = code;
            faults.AddRange(labels
                .Where(label => label.Layout.Overflows)
                .Select(label => $"{code}: \"{label.Text}\" overflows {label.Object.Path}"));
        }

        // The caller may go on using the run, so it gets back the language it came with.
        run.World.Localization.Language = before;
        return faults;
    }

    /// <summary>All the texts of one language, from each of its files.</summary>
    private static Dictionary<string, string> Table(string code)
    {
        // ToDictionary throws on a repeated key, so a text translated in two files of one language
        // fails here instead of one silently winning.
        var resources = Repository.Assets.Resources;
        return resources.List($"Localization/{code}", "*.yaml")
            .SelectMany(file => new Deserializer().Deserialize<Dictionary<string, string>>(resources.ReadText(file)))
            .ToDictionary();
    }
}
