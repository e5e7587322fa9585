/*
 * Runs the check of level texts over the real languages, where it must find no faults, and over a
 * code without translations, where it must name what is missing.
 */
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public class LevelWordsTests
{
    [Fact]
    public void EveryLevelOfTheOrderIsTranslatedDrawableAndFitsInEveryLanguage()
    {
        // The first available language is skipped, and the rest are passed by code.
        var (faults, counts) = WordsCheck.Faults([.. Language.Available.Skip(1).Select(language => language.Code)]);

        // Guards against an empty success: a check that read hardly any levels or texts would
        // report no faults either.
        Assert.True(
            counts.Levels > 100 && counts.Texts > counts.Levels * 4,
            $"only {counts.Texts} texts in {counts.Levels} levels");
        // At most 40 faults are printed, to keep the message readable.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    [Fact]
    public void ALanguageWithoutTranslationsNamesTheLevelAndEveryTextItMisses()
    {
        var (faults, _) = WordsCheck.Faults(["xx"], [1]);

        Assert.Contains("level 1, xx: no translation of \"Burp. I mean… meow?\"", faults);
        Assert.Contains(
            "level 1, xx: no translation of \"Case closed. The cat has asked for a lawyer, and for seconds.\"", faults);
        Assert.Contains(
            faults,
            fault => fault.StartsWith("level 1, xx: no translation of \"Tap the camera", StringComparison.Ordinal));
    }
}
