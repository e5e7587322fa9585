namespace Quandor.Playtest;

/// <summary>A text that a level can put in front of a player, in English, and the label that shows it.</summary>
/// <param name="Translated">False for a literal such as a number, which every language shows as it stands.</param>
public sealed record ShownText(int Level, string English, Label Label, bool Translated = true)
{
    /// <summary>How the text is laid out in the current language of the label's world.</summary>
    public TextLayout Layout()
    {
        if (!Translated) return Label.Layout;
        var before = Label.Says;
        Label.Says = English;
        try
        {
            return Label.Layout;
        }
        finally
        {
            if (before is null) Label.Text = "";
            else Label.Says = before;
        }
    }
}
