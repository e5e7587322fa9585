namespace Quandor.Game.Levels;

/// <summary>
/// Types its label out from the beginning of the sentence, which in Arabic and Hebrew is on the right.
/// The label keeps the whole text and only reveals it, so lines never jump and the language can change in mid-sentence.
/// </summary>
public sealed class TypeWritter : Behaviour
{
    /// <summary>Seconds to a character.</summary>
    public float time = 0.025f;

    public string realText => text.Text;

    private Label text => Get<Label>();

    public void Setup() => ClearText();

    public void ClearText() => text.Revealed = 0;

    public void WriteText() => Run(Typewriter());

    public Routine Typewriter()
    {
        for (var elapsed = 0f; elapsed < text.Layout.Length * time; elapsed += Time.Delta)
        {
            text.Revealed = (int)(elapsed / time) + 1;
            yield return null;
        }

        text.Revealed = int.MaxValue;
    }
}
