namespace Quandor.Game.Levels;

/// <summary>
/// A groom asks to skip to the "richer" part of his vows. The fates send the couple to hell's accounts desk, to a
/// wedding in the clouds, into a shower of money or into the poorer part.
/// </summary>
public sealed class Level160 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextGroom, speechTextHell, speechHeaven, speechTextRich,
        speechTextPoor;
    public required SceneObject sceneHell, sceneHeaven, sceneRich, scenePoor;
    public required Clip burnSound, happySound, moneySound, poorSound;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceHeaven, ChoiceRichGroom, ChoicePoor];

    protected override SceneObject[] FirstSet => [speechTextStart, speechTextGroom];

    protected override void Arrange() =>
        Hide(speechTextStart, speechTextGroom, speechTextHell, speechHeaven, speechTextRich, speechTextPoor);

    protected override Routine LetsStart() => FateIntro(speechTextStart, speechTextGroom);

    private Routine ChoiceHell() => SceneSwap(effect1, burnSound, sceneHell, speechTextHell);

    private Routine ChoiceHeaven() => SceneSwap(effect2, happySound, sceneHeaven, speechHeaven);

    private Routine ChoiceRichGroom() => SceneSwap(effect3, moneySound, sceneRich, speechTextRich);

    private Routine ChoicePoor() => SceneSwap(effect4, poorSound, scenePoor, speechTextPoor);
}
