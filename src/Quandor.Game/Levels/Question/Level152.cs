namespace Quandor.Game.Levels;

/// <summary>
/// A food critic finds fault with everything. He gets the chef's hottest sauce, a meal in heaven, or a feast without
/// end.
/// </summary>
public sealed class Level152 : SceneFateLevel
{
    public required SceneObject scenePoison, sceneHeaven, sceneObese;
    public Clip? poisonSound;
    public required Clip happySound, obeSoundes;

    protected override Func<Routine>[] Outcomes => [Animation1, Animation2, Animation3];

    private Routine Animation1() => Scene(effect1, poisonSound, scenePoison, speechText2);

    private Routine Animation2() => Scene(effect2, happySound, sceneHeaven, speechText3);

    private Routine Animation3() => Scene(effect3, obeSoundes, sceneObese, speechText4);
}
