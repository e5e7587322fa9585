namespace Quandor.Game.Meta;

/// <summary>Keeps the chosen language from run to run. The first run follows the system's.</summary>
public sealed class LanguageConfigurator : Singleton<LanguageConfigurator>
{
    private const string m_PrefKey = "GameLanguage";

    /// <summary>Raised when one of the language buttons is used.</summary>
    public Signal<Language> OnLanguageChange { get; } = new();

    public void LoadLanguage()
    {
        World.Localization.Language = GetSavedLanguage().Code;
        SaveLanguage();
    }

    public void SaveLanguage()
    {
        Prefs.SetString(m_PrefKey, World.Localization.Language);
        Prefs.Save();
    }

    public Language GetSavedLanguage() =>
        Prefs.HasKey(m_PrefKey) ? Language.Of(Prefs.GetString(m_PrefKey)) : FirstOpen();

    public Language FirstOpen() => Language.Of(World.Host.Device.Language);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!IsInstance) return;
        LoadLanguage();
        World.Localization.LanguageChanged += SaveLanguage;
    }

    protected override void OnDestroy() => World.Localization.LanguageChanged -= SaveLanguage;
}
