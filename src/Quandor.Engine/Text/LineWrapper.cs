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

    /// <summary>As many lines as <see cref="Fill"/> makes, but of like width and ending where the sense does.</summary>
    public List<TextLine> Balance()
    {
        var filled = Fill(out var cutsWord);
        if (filled.Count == 1 || cutsWord || filled.Any(line => line.Width > width)) return filled;

        // For each cluster, the best way to set everything before it: fewest lines first, then least ugliness.
        var even = paragraph.Line(0, count).Width / filled.Count;
        var best = new (int Lines, float Ugliness, int LastStart)?[count + 1];
        best[0] = (0, 0, 0);
        for (var end = 1; end <= count; end++)
        {
            if (paragraph.Breaks[end] == BreakKind.InsideWord) continue;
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
