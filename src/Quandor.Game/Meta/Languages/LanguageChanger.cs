/*
 * Carries one language, given by Setup: a tap makes it current and then signals, and a comparison
 * in each late frame keeps the mark right, whatever made the change.
 */
namespace Quandor.Game.Meta;

/// <summary>A button of the language panel.</summary>
public sealed class LanguageChanger : GameBehaviour
{
    public required Label caption;

    /// <summary>Shown while its language is the current one.</summary>
    public required SceneObject chosen;

    /// <summary>
    /// English until Setup runs, so OnLateFrame can compare without a null.
    /// </summary>
    private Language currentLanguage = Language.Available[0];

    public void Setup(Language language) =>
        (currentLanguage, Object.Name, caption.Text) = (language, language.Code, language.OwnName);

    public void ChangeLanguageButton()
    {
        soundManager.PlayClick();
        World.Localization.Language = currentLanguage.Code;
        LanguageConfigurator.Instance.OnLanguageChange.Raise(currentLanguage);
    }

    protected override void OnLateFrame() => chosen.SetActive(World.Localization.Language == currentLanguage.Code);
}
