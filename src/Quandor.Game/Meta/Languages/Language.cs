namespace Quandor.Game.Meta;

/// <summary>A language that the game can be played in.</summary>
/// <param name="Code">What is stored, and what names its folder of translations.</param>
/// <param name="Name">How settings and templates refer to it.</param>
/// <param name="OwnName">What its speakers call it.</param>
public sealed record Language(string Code, string Name, string OwnName)
{
    public static IReadOnlyList<Language> Available { get; } =
    [
        new("en", "English", "English"),
        new("tr", "Turkish", "Türkçe"),
        new("pt", "Portuguese", "Português"),
        new("de", "German", "Deutsch"),
        new("es", "Spanish", "Español"),
        new("fr", "French", "Français"),
        new("it", "Italian", "Italiano"),
        new("ja", "Japanese", "日本語"),
        new("ko", "Korean", "한국어"),
        new("ru", "Russian", "Русский"),
        new("ar", "Arabic", "العربية"),
        new("el", "Greek", "Ελληνικά"),
        new("he", "Hebrew", "עברית"),
        new("id", "Indonesian", "Indonesia"),
        new("nl", "Dutch", "Nederlands"),
        new("pl", "Polish", "Polski"),
        new("th", "Thai", "ไทย"),
        new("vi", "Vietnamese", "Tiếng Việt"),
        new("zh", "ChineseTraditional", "繁體中文"),
        new("ms", "Malay", "Melayu"),
        new("hi", "Hindu", "हिन्दी"),
    ];

    /// <summary>English for a code that matches nothing.</summary>
    public static Language Of(string code) =>
        Available.FirstOrDefault(language => language.Code == code) ?? Available[0];
}
