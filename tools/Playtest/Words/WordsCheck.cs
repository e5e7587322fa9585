/*
 * Checks the texts of each level in each language and prints the faults it finds. Run chooses the
 * languages and reports; the public Faults gathers a level's texts once, then switches the world's
 * language and passes each text to the private Faults. All levels share one run and one set of
 * panels, so a level's texts must be checked before the next level is loaded.
 */
namespace Quandor.Playtest;

/// <summary>
/// Fails on a text that a reachable level shows untranslated in some language, on a letter that no installed font
/// draws, and on a text that sticks out of its bubble, card, button or panel at its smallest size. Every fault names
/// the level, the language and the text.
/// </summary>
public static class WordsCheck
{
    public static bool Run(Options options)
    {
        // The first available language is skipped because Faults puts English in front by itself;
        // the printed language count leaves that one out.
        IReadOnlyList<string> languages = options.Has("language") ? [options.Language]
            : [.. Quandor.Game.Meta.Language.Available.Skip(1).Select(language => language.Code)];
        var (faults, counts) = Faults(languages);
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{counts.Texts} level texts in {counts.Levels} levels and {languages.Count} languages, "
            + $"{faults.Count} faults");
        return faults.Count == 0;
    }

    public static (List<string> Faults, (int Levels, int Texts) Counts) Faults(IReadOnlyList<string> languages,
        IReadOnlyList<int>? levels = null)
    {
        using var run = LevelPlay.Open(1, new HeadlessHost());
        var panels = new LevelTexts.Panels(run);
        var faults = new List<string>();
        var texts = 0;
        levels ??= LevelTexts.Reachable(run);
        foreach (var level in levels)
        {
            // The same words in two labels are checked twice, since each label has its own room,
            // but count as one text.
            var shown = LevelTexts.Of(run, level, panels).DistinctBy(text => (text.English, text.Label)).ToList();
            texts += shown.Select(text => text.English).Distinct().Count();
            foreach (var language in languages.Prepend("en"))
            {
                run.World.Localization.Language = language;
                // The private Faults is lazy and reads the current language as it runs, so
                // AddRange has to consume it before the language changes.
                faults.AddRange(shown.SelectMany(text => Faults(text, language)).Distinct());
            }

            // The next level is loaded and gathered in English.
            run.World.Localization.Language = "en";
        }

        return (faults, (levels.Count, texts));
    }

    private static IEnumerable<string> Faults(ShownText text, string language)
    {
        var where = $"level {text.Level}, {language}";
        var english = text.English.ReplaceLineEndings("\\n");
        var localization = text.Label.World.Localization;
        // A missing translation ends the check, as there are no translated words to draw or
        // measure.
        if (text.Translated && !localization.Has(text.English))
        {
            yield return $"{where}: no translation of \"{english}\"";
            yield break;
        }

        // A line break becomes a visible \n, which keeps the fault on one line and keeps the break
        // itself out of the font check.
        var shown = (text.Translated ? localization.Translate(text.English) : text.English).ReplaceLineEndings("\\n");
        var missing = shown.EnumerateRunes().Where(rune => !Repository.Assets.Fonts.Covers(rune.ToString()))
            .Distinct().ToList();
        var codes = string.Join(' ', missing.Select(rune => $"U+{rune.Value:X4}"));
        if (missing.Count > 0) yield return $"{where}: no font draws {codes} in \"{shown}\"";
        if (text.Layout().Overflows) yield return $"{where}: \"{shown}\" overflows {Place(text.Label)}";
    }

    /// <summary>
    /// Drops the name of the hidden holder, so the path of a hint or closing text leads to its
    /// panel.
    /// </summary>
    private static string Place(Label label) => label.Object.Path.Replace("words check/", "");
}
