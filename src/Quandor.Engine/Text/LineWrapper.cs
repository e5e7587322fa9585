namespace Quandor.Engine;

/// <summary>Cuts a paragraph into lines no wider than <paramref name="width"/> ems.</summary>
internal sealed class LineWrapper(Paragraph paragraph, float width)
{
    private readonly int count = paragraph.Clusters.Length;

    /// <summary>Each line takes all it can. A word is cut only when it is too wide for a line of its own.</summary>
    public List<TextLine> Fill(out bool cutsWord)
    {
        cutsWord = false;
        var lines = new List<TextLine>();
        var start = 0;
        do
        {
            var limit = Math.Min(start + 1, count);
            while (limit < count && paragraph.Line(start, limit + 1).Width <= width) limit++;
            var end = limit;
            while (end > start && paragraph.Breaks[end] == BreakKind.InsideWord) end--;
            if (end == start && start < count)
            {
                end = limit;
                cutsWord = true;
            }
            lines.Add(paragraph.Line(start, end));
            start = end;
        }
        while (start < count);
        return lines;
    }

    /// <summary>
    /// As many lines as <see cref="Fill"/> makes, of like width and ending where the sense does; or one more, where
    /// that spares cutting a word in two.
    /// </summary>
    /// <param name="mayGrow">Whether the box can take a line more.</param>
    public List<TextLine> Balance(bool mayGrow)
    {
        var filled = Fill(out var cutsWord);
        if (filled.Count == 1 || cutsWord || filled.Any(line => line.Width > width)) return filled;

        var balanced = Set(filled.Count, BreakKind.BetweenSyllables)!;
        var cutsAWord = balanced.Skip(1).Any(line => paragraph.Breaks[line.Start] == BreakKind.BetweenSyllables);
        if (!mayGrow || !cutsAWord) return balanced;
        var whole = Set(filled.Count + 1, BreakKind.BetweenWords);
        return whole is not null && whole.Count <= filled.Count + 1 ? whole : balanced;
    }

    /// <summary>
    /// The lines that break nowhere worse than <paramref name="worst"/>, or null if the text cannot be set so.
    /// </summary>
    private List<TextLine>? Set(int aimedLines, BreakKind worst)
    {
        // For each cluster, the best way to set everything before it: fewest lines first, then least ugliness.
        var even = paragraph.Line(0, count).Width / aimedLines;
        var best = new (int Lines, float Ugliness, int LastStart)?[count + 1];
        best[0] = (0, 0, 0);
        for (var end = 1; end <= count; end++)
        {
            if (paragraph.Breaks[end] < worst) continue;
            for (var start = end - 1; start >= 0 && paragraph.Line(start, end) is var line
                && line.Width <= width; start--)
            {
                if (best[start] is not { } before) continue;
                var uneven = line.Width / even - 1;
                var option =
                    (before.Lines + 1, before.Ugliness + uneven * uneven + Penalty(paragraph.Breaks[end]), start);
                if (best[end] is not { } rival || option.CompareTo(rival) < 0) best[end] = option;
            }
        }

        if (best[count] is null) return null;
        var lines = new List<TextLine>();
        for (var end = count; end > 0; end = lines[0].Start)
            lines.Insert(0, paragraph.Line(best[end]!.Value.LastStart, end));
        return lines;
    }

    private static float Penalty(BreakKind kind) => kind switch
    {
        BreakKind.AfterClause => 0,
        BreakKind.BetweenWords => 0.15f,
        _ => 0.35f,
    };
}
