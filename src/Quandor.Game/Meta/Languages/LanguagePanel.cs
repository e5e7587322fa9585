/*
 * Lays out one button for each available language, and flashes its fade image when a button raises
 * the configurator's signal, which it listens to only while enabled.
 */
namespace Quandor.Game.Meta;

public sealed class LanguagePanel : MenuPanel
{
    private const int Columns = 3;
    private const float FlashStep = 0.25f;

    public required Template button;
    public required SceneObject grid;
    public required Vector2 pitch;
    public required Image languageFadeImage;

    /// <summary>
    /// Kept from OnEnable, so that OnDisable leaves the same signal that was joined.
    /// </summary>
    private Signal<Language>? changes;

    public void FadePanel(Language language)
    {
        // A flash still running would compete with the new one for the opacity.
        StopRoutines();
        Run(Flash());
    }

    protected override void OnEnable() => (changes = LanguageConfigurator.Instance.OnLanguageChange).Add(FadePanel);

    protected override void OnDisable() => changes?.Remove(FadePanel);

    protected override void OnStart()
    {
        foreach (var (index, language) in Language.Available.Index())
        {
            var (made, (row, column)) = (button.Instantiate(grid), Math.DivRem(index, Columns));
            // Columns are centred on 0: index 5 is row 1, column 2, so it lands at (1, -1) times
            // the pitch.
            made.LocalPosition = new Vector2(column - (Columns - 1) / 2f, -row) * pitch;
            made.Get<LanguageChanger>().Setup(language);
        }
    }

    private Routine Flash()
    {
        (languageFadeImage.Opacity, languageFadeImage.Enabled) = (0, true);
        yield return languageFadeImage.FadeTo(0.5f, FlashStep);
        yield return Wait(FlashStep);
        yield return languageFadeImage.FadeTo(0, FlashStep);
        languageFadeImage.Enabled = false;
    }
}
