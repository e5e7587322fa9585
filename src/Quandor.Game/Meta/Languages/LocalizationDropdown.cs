/*
 * Works in both directions: a picked entry sets the language, and LanguageChanged moves the
 * dropdown to match.
 */
namespace Quandor.Game.Meta;

/// <summary>Fills a dropdown with the languages, and keeps it on the current one.</summary>
public sealed class LocalizationDropdown : Behaviour
{
    protected override void OnStart()
    {
        Get<Dropdown>().SetOptions([.. Language.Available.Select(language => language.OwnName)]);
        // The options keep the order of Available, so the index fits both.
        Get<Dropdown>().Changed.Add(index => World.Localization.Language = Language.Available[index].Code);
        World.Localization.LanguageChanged += ShowCurrent;
        ShowCurrent();
    }

    protected override void OnDestroy() => World.Localization.LanguageChanged -= ShowCurrent;

    /// <summary>
    /// Of turns an unknown code into English, so IndexOf finds an entry.
    /// </summary>
    private void ShowCurrent() =>
        Get<Dropdown>().Value = Language.Available.ToList().IndexOf(Language.Of(World.Localization.Language));
}
