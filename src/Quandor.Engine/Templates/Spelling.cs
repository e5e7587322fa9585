namespace Quandor.Engine;

/// <summary>
/// Tells a slip of the keyboard from a different word, so that an error can name what was probably meant.
/// </summary>
public static class Spelling
{
    private const int MostEdits = 2, LettersPerEdit = 5;

    /// <summary>
    /// The candidate that the word is a slip or two away from, at most one slip in five letters; null when none is.
    /// </summary>
    public static string? Meant(string word, IEnumerable<string> candidates) => candidates
        .Select(candidate => (Candidate: candidate, Slips: Distance(candidate, word)))
        .Where(pair => pair.Slips > 0
            && pair.Slips <= Math.Min(MostEdits, Math.Max(word.Length, pair.Candidate.Length) / LettersPerEdit))
        .OrderBy(pair => pair.Slips).Select(pair => pair.Candidate).FirstOrDefault();

    /// <summary>
    /// Insertions, deletions, substitutions and swaps of two neighbours that turn one word into the other.
    /// </summary>
    public static int Distance(string a, string b)
    {
        var d = new int[a.Length + 1, b.Length + 1];
        for (var i = 0; i <= a.Length; i++) d[i, 0] = i;
        for (var j = 0; j <= b.Length; j++) d[0, j] = j;
        for (var i = 1; i <= a.Length; i++)
        {
            for (var j = 1; j <= b.Length; j++)
            {
                d[i, j] =
                    Math.Min(Math.Min(d[i - 1, j], d[i, j - 1]) + 1, d[i - 1, j - 1] + (a[i - 1] == b[j - 1] ? 0 : 1));
                if (i > 1 && j > 1 && a[i - 1] == b[j - 2] && a[i - 2] == b[j - 1])
                    d[i, j] = Math.Min(d[i, j], d[i - 2, j - 2] + 1);
            }
        }

        return d[a.Length, b.Length];
    }
}
