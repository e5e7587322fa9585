namespace Quandor.Game.Levels;

/// <summary>
/// A robot butler breaks every plate he touches. He is sent to hell's kitchen, to heaven, to a war of toys, or loses an
/// arm to the dog.
/// </summary>
public sealed class Level153 : SceneFateLevel
{
    public required SceneObject speechText5, sceneHeaven, sceneHell, sceneWar, sceneAmputee;
    public required Clip burnSound, warSound, happySound, amputeeSound;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceHeaven, ChoiceWar, ChoiceAmputee];

    protected override void Arrange()
    {
        base.Arrange();
        Hide(speechText5);
    }

    private Routine ChoiceHell() => Scene(effect2, burnSound, sceneHell, speechText3);

    private Routine ChoiceHeaven() => Scene(effect1, happySound, sceneHeaven, speechText2);

    private Routine ChoiceWar() => Scene(effect3, warSound, sceneWar, speechText4);

    private Routine ChoiceAmputee() => Scene(effect4, amputeeSound, sceneAmputee, speechText5);
}
