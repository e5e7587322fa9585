using System.Text;
using System.Text.RegularExpressions;

namespace Quandor.Engine;

/// <summary>A text without its colour tags, and the colour they gave each code unit (null outside any tag).</summary>
internal sealed partial record RichText(string Plain, IReadOnlyList<Colour?> Colours)
{
    /// <summary>
    /// Tags nest. One that names no colour or closes nothing stays in the text, where its author will see it.
    /// </summary>
    public static RichText Parse(string text)
    {
        var plain = new StringBuilder();
        var colours = new List<Colour?>();
        var open = new Stack<Colour>();
        var copied = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            CopyUpTo(tag.Index);
            if (Colour.TryParse(tag.Groups["colour"].Value, out var colour)) open.Push(colour);
            else if (tag.Groups["colour"].Success || !open.TryPop(out _)) continue;
            copied += tag.Length;
        }
        CopyUpTo(text.Length);
        return new RichText(plain.ToString(), colours);

        void CopyUpTo(int end)
        {
            plain.Append(text, copied, end - copied);
            colours.AddRange(Enumerable.Repeat<Colour?>(open.Count > 0 ? open.Peek() : null, end - copied));
            copied = end;
        }
    }

    [GeneratedRegex(@"<color=(?<colour>#?\w+)>|</color>")]
    private static partial Regex Tag();
}
