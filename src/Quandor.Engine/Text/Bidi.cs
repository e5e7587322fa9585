/*
 * Gives each code unit of a paragraph a level that says which way it runs, and puts the clusters
 * of a line into visual order by such levels. Levels classifies the text with KindOf, then
 * rewrites that one array in place: numbers first, then brackets, then the remaining neutrals.
 * Each step relies on the kinds left by the one before, so their order is fixed. Reorder is a
 * separate step that works on one line at a time.
 */
using System.Globalization;

namespace Quandor.Engine;

/// <summary>
/// The Unicode bidirectional algorithm (UAX #9) for one paragraph,
/// without explicit embeddings. Comments name its rules.
/// </summary>
internal static class Bidi
{
    private const string OpeningBrackets = "([{", ClosingBrackets = ")]}";

    /// <summary>
    /// Neutral must stay first: as the default value it is what FirstOrDefault and
    /// ElementAtOrDefault give when nothing is found.
    /// </summary>
    private enum Kind { Neutral, Left, Right, ArabicLetter, Number, ArabicNumber, Sign, Unit, Separator, Mark }

    /// <summary>The first letter decides. A text with none, such as "3 / 10", reads left to right.</summary>
    public static bool IsRightToLeft(string text) =>
        text.Select(KindOf).FirstOrDefault(IsLetter) is Kind.Right or Kind.ArabicLetter;

    /// <summary>The level of each code unit: even runs left to right, odd right to left.</summary>
    public static byte[] Levels(string text)
    {
        var rightToLeft = IsRightToLeft(text);
        var paragraph = rightToLeft ? Kind.Right : Kind.Left;
        var kinds = text.Select(KindOf).ToArray();
        // With nothing that runs right to left, every level is 0 and the steps below can be
        // skipped.
        if (!kinds.Any(kind => kind is Kind.Right or Kind.ArabicLetter)) return new byte[text.Length];

        ResolveNumbers(kinds, paragraph);
        ResolveBrackets(text, kinds, paragraph);
        ResolveNeutrals(kinds, paragraph);
        // Only Left, Right and the two number kinds remain here. Numbers get 2, and so does Left
        // in a right-to-left paragraph, where it is nested one deeper.
        return [.. kinds.Select(kind => (byte)(kind == Kind.Right ? 1 : kind == Kind.Left && !rightToLeft ? 0 : 2))];
    }

    /// <summary>Puts one line's clusters in the order in which they stand from left to right (L2).</summary>
    public static void Reorder(Span<Cluster> line)
    {
        // The deeper level goes first. Two Hebrew letters, a space and "12" have levels 1 1 1 2 2:
        // the first pass turns the digits round, the second turns the whole line, which puts "12"
        // at the left, readable again.
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < line.Length; start++)
            {
                var end = start;
                while (end < line.Length && line[end].Level >= level) end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    /// <summary>Leaves only directions, numbers and neutrals (W1 to W7).</summary>
    private static void ResolveNumbers(Kind[] kinds, Kind paragraph)
    {
        // Remembers the last letter before each place, or the paragraph's direction, since the
        // final loop overwrites the letters themselves.
        var letters = new Kind[kinds.Length];
        var letter = paragraph;
        for (var i = 0; i < kinds.Length; i++)
        {
            // Going forwards, the kind before is already settled, so a chain of marks takes the
            // kind of its base.
            if (kinds[i] == Kind.Mark) kinds[i] = i > 0 ? kinds[i - 1] : paragraph;
            if (IsLetter(kinds[i])) letter = kinds[i];
            if (kinds[i] == Kind.Number && letter == Kind.ArabicLetter) kinds[i] = Kind.ArabicNumber;
            letters[i] = letter;
        }
        // Joins a single sign or separator, as in "1,000"; in "1,,000" neither comma has numbers
        // on both sides.
        for (var i = 1; i < kinds.Length - 1; i++)
        {
            var joins = (kinds[i - 1], kinds[i], kinds[i + 1])
                is (Kind.Number, Kind.Sign or Kind.Separator, Kind.Number)
                or (Kind.ArabicNumber, Kind.Separator, Kind.ArabicNumber);
            if (joins) kinds[i] = kinds[i - 1];
        }
        foreach (var (start, end) in Runs(kinds, Kind.Unit))
        {
            // Makes the sign in "50%" part of the number. Past either end the lookup yields
            // Neutral, which never matches.
            if (kinds.ElementAtOrDefault(start - 1) == Kind.Number || kinds.ElementAtOrDefault(end) == Kind.Number)
                kinds.AsSpan(start..end).Fill(Kind.Number);
        }
        for (var i = 0; i < kinds.Length; i++)
        {
            kinds[i] = kinds[i] switch
            {
                Kind.ArabicLetter => Kind.Right,
                Kind.Sign or Kind.Unit or Kind.Separator => Kind.Neutral,
                Kind.Number when letters[i] == Kind.Left => Kind.Left,
                var kind => kind,
            };
        }
    }

    /// <summary>Both brackets of a pair run the same way (N0).</summary>
    private static void ResolveBrackets(string text, Kind[] kinds, Kind paragraph)
    {
        var open = new Stack<int>();
        var pairs = new List<(int Open, int Close)>();
        for (var i = 0; i < text.Length; i++)
        {
            // Only the innermost open bracket can be closed, and other closing brackets are passed
            // over: "(a]b)" gives one pair, 0 and 4.
            if (OpeningBrackets.Contains(text[i])) open.Push(i);
            else if (open.Count > 0 && ClosingBrackets[OpeningBrackets.IndexOf(text[open.Peek()])] == text[i])
                pairs.Add((open.Pop(), i));
        }
        // Sorted by opening bracket, so that an outer or earlier pair is settled before a later
        // one looks back at it.
        foreach (var (first, last) in pairs.Order())
        {
            var inside = Directions(kinds[first..last]).ToList();
            if (inside.Count == 0) continue;
            // If all inside runs against the paragraph, the text before decides: in a
            // left-to-right paragraph, brackets round Hebrew turn right only when they also follow
            // Hebrew.
            kinds[first] = kinds[last] =
                inside.Contains(paragraph) ? paragraph : Directions(kinds[..first]).LastOrDefault(paragraph);
        }
    }

    /// <summary>
    /// Spaces and punctuation follow their neighbours where those agree, and the paragraph otherwise (N1, N2).
    /// </summary>
    private static void ResolveNeutrals(Kind[] kinds, Kind paragraph)
    {
        foreach (var (start, end) in Runs(kinds, Kind.Neutral))
        {
            var before = start > 0 ? DirectionOf(kinds[start - 1]) : paragraph;
            var after = end < kinds.Length ? DirectionOf(kinds[end]) : paragraph;
            kinds.AsSpan(start..end).Fill(before == after ? before : paragraph);
        }
    }

    /// <summary>
    /// Yields the longest stretches of one kind, end exclusive. Callers may overwrite the stretch
    /// just given, as the search resumes beyond it.
    /// </summary>
    private static IEnumerable<(int Start, int End)> Runs(Kind[] kinds, Kind kind)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == kind) end++;
            if (end > start) yield return (start, end);
            start = end;
        }
    }

    private static IEnumerable<Kind> Directions(Kind[] kinds) =>
        kinds.Where(kind => kind != Kind.Neutral).Select(DirectionOf);

    /// <summary>
    /// Numbers count as Right beside neutrals and brackets. Callers never pass Neutral.
    /// </summary>
    private static Kind DirectionOf(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;

    private static bool IsLetter(Kind kind) => kind is Kind.Left or Kind.Right or Kind.ArabicLetter;

    /// <summary>
    /// The listed characters come before the category and script tests, which would otherwise claim
    /// some of them: the two direction marks are Format characters, for instance. Marks likewise
    /// precede the script tests, so that Arabic vowel signs follow their letter.
    /// </summary>
    private static Kind KindOf(char c) => c switch
    {
        '\u200E' => Kind.Left,
        '\u200F' => Kind.Right,
        >= '0' and <= '9' or >= '\u06F0' and <= '\u06F9' => Kind.Number,
        >= '\u0660' and <= '\u0669' or '\u066B' or '\u066C' => Kind.ArabicNumber,
        '+' or '-' or '\u2212' => Kind.Sign,
        '#' or '%' or '°' or '\u066A' => Kind.Unit,
        ',' or '.' or ':' or '/' or '\u00A0' or '\u060C' => Kind.Separator,
        _ => char.GetUnicodeCategory(c) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.Format => Kind.Mark,
            UnicodeCategory.CurrencySymbol => Kind.Unit,
            _ when Scripts.IsArabic(c) => Kind.ArabicLetter,
            _ when Scripts.IsHebrew(c) => Kind.Right,
            UnicodeCategory.SpacingCombiningMark => Kind.Left,
            _ => char.IsLetter(c) ? Kind.Left : Kind.Neutral,
        },
    };
}
