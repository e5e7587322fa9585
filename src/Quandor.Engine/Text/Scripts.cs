/*
 * Sorts code points by inclusive tests against fixed ranges, none of which reaches past U+FFEF, so
 * a code point outside the basic plane matches nothing here.
 */
namespace Quandor.Engine;

/// <summary>The Unicode blocks of the writing systems that need special handling.</summary>
internal static class Scripts
{
    public static bool IsGreek(int c) => c is >= 0x0370 and <= 0x03FF;

    /// <summary>
    /// The second range holds presentation forms and starts at FB1D because Latin and Armenian
    /// ligatures lie just before it.
    /// </summary>
    public static bool IsHebrew(int c) => c is >= 0x0590 and <= 0x05FF or >= 0xFB1D and <= 0xFB4F;

    /// <summary>
    /// The last range stops at FEFC, which keeps out the byte order mark, U+FEFF.
    /// </summary>
    public static bool IsArabic(int c) =>
        c is >= 0x0600 and <= 0x06FF or >= 0x0750 and <= 0x077F or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    public static bool IsDevanagari(int c) => c is >= 0x0900 and <= 0x097F;

    public static bool IsThai(int c) => c is >= 0x0E00 and <= 0x0E7F;

    public static bool IsHangul(int c) =>
        c is >= 0x1100 and <= 0x11FF or >= 0x3130 and <= 0x318F or >= 0xAC00 and <= 0xD7AF;

    /// <summary>Han characters, kana and their full-width punctuation.</summary>
    public static bool IsChineseOrJapanese(int c) =>
        !IsHangul(c) && c is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF;

    public static bool IsVariationSelector(int c) => c is >= 0xFE00 and <= 0xFE0F;
}
