namespace Quandor.Game.Levels;

/// <summary>
/// A boy camping in the woods is afraid of bears. He hears the devil's ghost stories, sleeps on a cloud, meets a cuddly
/// bear, or a terrifying rabbit.
/// </summary>
public sealed class Level156 : SceneSwapFateLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4, speechText5;
    public required Clip burnSound, happySound, bearSound, rabbitSound;
    public required SceneObject sceneHell, sceneHeaven, sceneBear, sceneRabbit;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceHeaven, ChoiceBear, ChoiceRabbit];

    protected override SceneObject[] FirstSet => [speechText1];

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4, speechText5);

    protected override Routine LetsStart() => FateIntro(speechText1);

    private Routine ChoiceHell() => SceneSwap(effect2, burnSound, sceneHell, speechText2);

    private Routine ChoiceHeaven() => SceneSwap(effect1, happySound, sceneHeaven, speechText3);

    private Routine ChoiceBear() => SceneSwap(effect3, bearSound, sceneBear, speechText4);

    private Routine ChoiceRabbit() => SceneSwap(effect4, rabbitSound, sceneRabbit, speechText5);
}
