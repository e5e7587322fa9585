namespace Quandor.Engine;

/// <summary>
/// The clusters of a paragraph from <paramref name="Start"/> up to <paramref name="End"/>, and their width in ems.
/// </summary>
internal readonly record struct TextLine(Paragraph Paragraph, int Start, int End, float Width)
{
    /// <summary>The one place where reading order becomes screen order.</summary>
    public Cluster[] FromLeftToRight()
    {
        var clusters = Paragraph.Clusters[Start..End];
        Bidi.Reorder(clusters);
        return clusters;
    }
}
