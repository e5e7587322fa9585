/*
 * Holds a colour as four floats, reads it from a palette name or hex digits, and turns it into
 * bytes for SVG text and Skia. Channels are not held to their range on the way: Shade and Lerp can
 * leave it, and the clamp comes only in Byte.
 */
using System.Globalization;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    /// <summary>
    /// Black without alpha, whereas the palette's "clear" is white without alpha; a Lerp from this
    /// one to White passes through grey.
    /// </summary>
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>The game's palette, which templates and colour tags may name.</summary>
    private static readonly Dictionary<string, string> Palette = new()
    {
        ["ink"] = "#33264A",
        ["cream"] = "#FFF8EA",
        ["gold"] = "#FFC23D",
        ["coral"] = "#F7625B",
        ["teal"] = "#22B5A8",
        ["plum"] = "#7B55C7",
        ["sky"] = "#58B8F5",
        ["leaf"] = "#6CC551",
        ["butter"] = "#FFF3B0",
        ["rose"] = "#F78FB3",
        ["orange"] = "#FF9838",
        ["navy"] = "#3D4A7A",
        ["brown"] = "#8A5635",
        ["grey"] = "#B9B4C9",
        ["red"] = "#E23B44",
        ["green"] = "#3FA34D",
        ["blue"] = "#3559B8",
        ["yellow"] = "#FFE14D",
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["clear"] = "#FFFFFF00",
    };

    /// <summary>Reads a palette name, "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Colour colour)
    {
        colour = default;
        // Text that is no palette name, in exactly that case, stands for itself and must then
        // start with '#'.
        var code = Palette.GetValueOrDefault(text, text);
        if (!code.StartsWith('#')) return false;
        // The length counts the '#', so "#F80" becomes "FF8800".
        var digits = code.Length == 4 ? string.Concat(code.Skip(1).Select(c => $"{c}{c}")) : code[1..];
        if (digits.Length == 6) digits += "FF";
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgba)) return false;
        // The digits run from red in the top byte to alpha in the lowest: "#FF9838" is read as
        // FF9838FF, so green is 152 / 255, about 0.6.
        colour =
            new Colour((rgba >> 24) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba & 255) / 255f);
        return true;
    }

    public static Colour Parse(string text) =>
        TryParse(text, out var colour) ? colour : throw new FormatException($"'{text}' is not a colour");

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, lighter above.</summary>
    public Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>"#RRGGBB", as SVG takes it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamping comes before the cast, so a channel that Shade raised to 1.2 gives 255 and does not
    /// wrap.
    /// </summary>
    private static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
