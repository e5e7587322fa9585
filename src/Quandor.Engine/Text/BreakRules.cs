namespace Quandor.Engine;

/// <summary>Where a line may end, in each writing system.</summary>
internal static class BreakRules
{
    private const char ZeroWidthSpace = '\u200B';
    private const string Spaces = " \u3000\u200B";
    private const string ClauseEnds = ".,!?:;…،؛؟।、。，！？：；";
    private const string NeverFirst = ClauseEnds + ")]}»”%）］｝〉》」』】〕・ー〜～々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮๆฯ";
    private const string NeverLast = "([{«„¿¡（［｛〈《「『【〔";
    private const string Dashes = "-–—";

    public static bool IsSpace(char c) => Spaces.Contains(c);

    /// <summary>
    /// Judges a new line that would begin at <paramref name="index"/>. Spaces stay behind on the old line.
    /// </summary>
    public static BreakKind Before(string text, int index)
    {
        var next = text[index];
        var ending = text.AsSpan(0, index).TrimEnd(Spaces);
        if (ending.IsEmpty || IsSpace(next)) return BreakKind.InsideWord;

        // Looking past spaces keeps French punctuation with its word: « Oui ! »
        var last = ending[^1];
        var spaced = ending.Length < index;
        var opensWord = spaced && index + 1 < text.Length && char.IsLetter(text[index + 1]);
        if ((NeverFirst.Contains(next) && !opensWord) || NeverLast.Contains(last)) return BreakKind.InsideWord;

        if (spaced) return ClauseEnds.Contains(last) ? BreakKind.AfterClause : BreakKind.BetweenWords;
        if (Scripts.IsChineseOrJapanese(last) || Scripts.IsChineseOrJapanese(next))
            return BetweenIdeographs(last, next);
        if (Scripts.IsThai(last) && Scripts.IsThai(next))
            return !text.Contains(ZeroWidthSpace) && StartsThaiSyllable(text, index)
                ? BreakKind.BetweenSyllables
                : BreakKind.InsideWord;
        var afterDash = Dashes.Contains(last) && ending.Length > 1 && char.IsLetter(ending[^2]) && char.IsLetter(next);
        return afterDash ? BreakKind.BetweenSyllables : BreakKind.InsideWord;
    }

    private static BreakKind BetweenIdeographs(char last, char next)
    {
        if (last is '“' or '\u00A0' || next == '\u00A0' || char.IsAsciiDigit(last)) return BreakKind.InsideWord;
        if (ClauseEnds.Contains(last)) return BreakKind.AfterClause;

        // Japanese words end in hiragana, so a change from it to another script most likely starts the next word.
        // So does a change between kanji and katakana, as a word keeps to one of the two.
        var wordEnds = last == 'を' || (IsHiragana(last) && last is not ('お' or 'ご') && !IsHiragana(next))
            || (IsKanji(last) && IsKatakana(next)) || (IsKatakana(last) && IsKanji(next));
        return wordEnds ? BreakKind.BetweenWords : BreakKind.BetweenSyllables;
    }

    private static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    private static bool IsKatakana(char c) => c is >= 'ァ' and <= 'ヺ' or 'ー';

    private static bool IsKanji(char c) => c is >= '一' and <= '鿿' or '々';

    /// <summary>
    /// Finding Thai words takes a dictionary; these are the places where spelling alone shows a new syllable.
    /// </summary>
    private static bool StartsThaiSyllable(string text, int index)
    {
        var (last, next) = (text[index - 1], text[index]);
        if (IsLeadingVowel(last)) return false;
        if (IsLeadingVowel(next)) return true;
        if (next is < 'ก' or > 'ฮ' || text.AsSpan(index, Math.Min(3, text.Length - index)).Contains('\u0E4C'))
            return false;
        if (last is 'ะ' or 'ำ' or 'ๆ') return true;

        // A consonant that carries a vowel opens a syllable, unless it may be the second of a pair.
        var carriesVowel = index + 1 < text.Length
            && text[index + 1] is >= '\u0E30' and <= '\u0E39' or >= '\u0E47' and <= '\u0E4B';
        var mayBeSecond = last is >= 'ก' and <= 'ฮ' && (next is 'ร' or 'ล' or 'ว' || last is 'ห' or 'อ' or 'ส');
        return carriesVowel && !mayBeSecond;
    }

    private static bool IsLeadingVowel(char c) => c is >= 'เ' and <= 'ไ';
}
