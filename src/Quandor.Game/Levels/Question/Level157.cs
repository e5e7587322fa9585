namespace Quandor.Game.Levels;

/// <summary>
/// A man is on his ninth coffee while his dog waits for a walk. He gets the devil's brew, gives it up, loses it to the
/// dog, or walks the dog in heaven.
/// </summary>
public sealed class Level157 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextHell, speechTextNoAlcohol, speechTextAlcoholicDog,
        speechTextHeavenDog;
    public required Clip burnSound, happySound, dogSound, dogHeavenSound;
    public required SceneObject sceneHell, sceneNoAlcohol, sceneAlcoholicDog, sceneHeavenDog;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceNoAlcohol, ChoiceAlcoholicDog, ChoiceHeaven];

    protected override SceneObject[] FirstSet => [speechTextStart];

    protected override void Arrange() =>
        Hide(speechTextStart, speechTextHell, speechTextNoAlcohol, speechTextAlcoholicDog, speechTextHeavenDog);

    protected override Routine LetsStart() => FateIntro(speechTextStart);

    private Routine ChoiceHell() => SceneSwap(effect1, burnSound, sceneHell, speechTextHell);

    private Routine ChoiceNoAlcohol() => SceneSwap(effect2, happySound, sceneNoAlcohol, speechTextNoAlcohol);

    private Routine ChoiceAlcoholicDog() => SceneSwap(effect3, dogSound, sceneAlcoholicDog, speechTextAlcoholicDog);

    private Routine ChoiceHeaven() => SceneSwap(effect4, dogHeavenSound, sceneHeavenDog, speechTextHeavenDog);
}
