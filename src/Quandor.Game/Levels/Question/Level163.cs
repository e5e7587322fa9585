namespace Quandor.Game.Levels;

/// <summary>
/// A retired general has only pigeons left to command. He gets an army of imps, a water fight with his grandchildren,
/// or a band of cherubs.
/// </summary>
public sealed class Level163 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextHell, speechTextWar, speechHeaven, sceneHell,
        sceneWar, sceneHeaven;
    public required Clip burnSound, warSound, happySound;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceWar, ChoiceHeaven];

    protected override SceneObject[] FirstSet => [speechTextStart];

    protected override void Arrange() => Hide(speechTextStart, speechTextHell, speechHeaven, speechTextWar);

    protected override Routine LetsStart() => FateIntro(speechTextStart);

    private Routine ChoiceHell() => SceneSwap(effect1, burnSound, sceneHell, speechTextHell);

    private Routine ChoiceWar() => SceneSwap(effect2, warSound, sceneWar, speechTextWar);

    private Routine ChoiceHeaven() => SceneSwap(effect3, happySound, sceneHeaven, speechHeaven);
}
