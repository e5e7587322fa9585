namespace Kestrix;

/// <summary>Colours as hexadecimal digits: RRGGBB, and when read also RRGGBBAA, with or without a "#".</summary>
public static class ColorUtils
{
    public static string FromColor(Colour colour) => colour.ToString()[1..];

    public static Colour ToColor(string text) => Colour.Parse($"#{text.TrimStart('#')}");
}
