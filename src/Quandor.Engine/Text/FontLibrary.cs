using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Quandor.Engine;

/// <summary>
/// The game's typeface, read from <paramref name="folder"/>, and the system's for what it lacks. Threads may share one.
/// </summary>
public sealed class FontLibrary(string folder) : IDisposable
{
    private readonly FontFace regular = Load(folder, "Nunito_600SemiBold.ttf");
    private readonly FontFace heavy = Load(folder, "Nunito_800ExtraBold.ttf");
    private readonly Dictionary<(int CodePoint, bool Bold, string Language), FontFace?> matches = [];
    private readonly Dictionary<(string Family, int Weight), FontFace> systemFaces = [];
    private readonly Lock gate = new();

    /// <summary>Whether every character of the text can be drawn.</summary>
    public bool Covers(string text) =>
        text.EnumerateRunes()
            .All(rune => IsInvisible(rune) || heavy.Has(rune.Value) || SystemFace(rune.Value, true, "en") is not null);

    /// <summary>The face for one letter together with its marks.</summary>
    internal FontFace FaceFor(ReadOnlySpan<char> grapheme, bool bold, string language)
    {
        var own = bold ? heavy : regular;
        foreach (var rune in grapheme.EnumerateRunes())
        {
            // Nunito has the few Greek letters that mathematics uses, which would stand out in a Greek word.
            var wanted = !IsInvisible(rune) && (!own.Has(rune.Value) || Scripts.IsGreek(rune.Value));
            if (wanted) return SystemFace(rune.Value, bold, language) ?? own;
        }
        return own;
    }

    public void Dispose()
    {
        lock (gate)
        {
            foreach (var face in systemFaces.Values.Append(regular).Append(heavy)) face.Dispose();
        }
    }

    private FontFace? SystemFace(int codePoint, bool bold, string language)
    {
        lock (gate)
        {
            var key = (codePoint, bold, language);
            return matches.TryGetValue(key, out var known) ? known : matches[key] = Match(codePoint, bold, language);
        }
    }

    private FontFace? Match(int codePoint, bool bold, string language)
    {
        var (family, locale) = Preferred(codePoint, language);
        var weight = bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal;

        // Asking the system takes milliseconds, which adds up over a page of Chinese.
        if (systemFaces.TryGetValue((family, (int)weight), out var face) && face.Has(codePoint)) return face;

        var typeface = SKFontManager.Default.MatchCharacter(
            family, weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright, [locale], codePoint);
        if (typeface is null) return null;
        var name = (typeface.FamilyName, typeface.FontWeight);
        return systemFaces.TryGetValue(name, out face) ? face : systemFaces[name] = new FontFace(typeface);
    }

    /// <summary>
    /// The family that sits best beside Nunito, and the locale by which a system without it picks its own.
    /// </summary>
    private static (string Family, string Locale) Preferred(int codePoint, string language) => codePoint switch
    {
        _ when Scripts.IsArabic(codePoint) => ("Noto Sans Arabic", "ar"),
        _ when Scripts.IsHebrew(codePoint) => ("Noto Sans Hebrew", "he"),
        _ when Scripts.IsDevanagari(codePoint) => ("Noto Sans Devanagari", "hi"),
        _ when Scripts.IsThai(codePoint) => ("Noto Sans Thai", "th"),
        _ when Scripts.IsHangul(codePoint) => ("Noto Sans CJK KR", "ko"),
        _ when Scripts.IsChineseOrJapanese(codePoint) => language switch
        {
            "ja" => ("Noto Sans CJK JP", "ja"),
            "ko" => ("Noto Sans CJK KR", "ko"),
            _ => ("Noto Sans CJK TC", "zh-TW"),
        },
        _ => ("Noto Sans", "en"),
    };

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
            || Scripts.IsVariationSelector(rune.Value);

    private static FontFace Load(string folder, string file)
    {
        var path = Path.Combine(folder, file);
        return new FontFace(SKTypeface.FromFile(path)
            ?? throw new FileNotFoundException($"The typeface {path} cannot be read", path));
    }
}
