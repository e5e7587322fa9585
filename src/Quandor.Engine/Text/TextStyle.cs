namespace Quandor.Engine;

/// <summary>How a text is set.</summary>
/// <param name="MinSize">The text shrinks to fit its box, down to this size; at 0 it never shrinks.</param>
/// <param name="Language">Chooses among regional letter forms. Direction comes from the text itself.</param>
public readonly record struct TextStyle(
    float Size, bool Bold = true, TextAlign Align = TextAlign.Centre, float MinSize = 0, float LineSpacing = 1,
    string Language = "en");
