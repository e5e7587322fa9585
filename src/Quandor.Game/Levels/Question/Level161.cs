namespace Quandor.Game.Levels;

/// <summary>
/// A boss fires people for being a second late. He is fired up in hell, bored in heaven, spills his guts about his own
/// habits, or is fired by his mum.
/// </summary>
public sealed class Level161 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextHell, speechHeaven, speechTextViscera,
        speechTextGettingFired;
    public required Clip burnSound, visceraSound, happySound, gettingFiredSound;
    public required SceneObject sceneHell, sceneHeaven, sceneViscera, sceneGettingFired;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceHeaven, ChoiceViscera, ChoiceGettingFired];

    protected override SceneObject[] FirstSet => [speechTextStart];

    protected override void Arrange() =>
        Hide(speechTextStart, speechTextHell, speechHeaven, speechTextViscera, speechTextGettingFired);

    protected override Routine LetsStart() => FateIntro(speechTextStart);

    private Routine ChoiceHell() => SceneSwap(effect1, burnSound, sceneHell, speechTextHell);

    private Routine ChoiceHeaven() => SceneSwap(effect2, happySound, sceneHeaven, speechHeaven);

    private Routine ChoiceViscera() => SceneSwap(effect3, visceraSound, sceneViscera, speechTextViscera);

    private Routine ChoiceGettingFired() =>
        SceneSwap(effect4, gettingFiredSound, sceneGettingFired, speechTextGettingFired);
}
