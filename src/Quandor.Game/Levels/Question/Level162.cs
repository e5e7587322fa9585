namespace Quandor.Game.Levels;

/// <summary>
/// A man has not left his sofa in a year. He shovels coal for the devil, lounges on a cloud, gets a job testing beds,
/// or loses the sofa.
/// </summary>
public sealed class Level162 : ButtonFateLevel
{
    public required SceneObject speechTextStart, speechTextHell, speechHeaven, speechTextWork, speechTextPoor;
    public required SceneObject sceneHell, sceneHeaven, sceneWork, scenePoor;
    public required Clip burnSound, workSound, happySound, poorSound;

    protected override Func<Routine>[] Outcomes => [ChoiceHell, ChoiceHeaven, ChoiceWorking, ChoicePoor];

    protected override SceneObject[] FirstSet => [speechTextStart];

    protected override void Arrange() =>
        Hide(speechTextStart, speechTextHell, speechHeaven, speechTextWork, speechTextPoor);

    protected override Routine LetsStart() => FateIntro(speechTextStart);

    private Routine ChoiceHell() => SceneSwap(effect1, burnSound, sceneHell, speechTextHell);

    private Routine ChoiceHeaven() => SceneSwap(effect2, happySound, sceneHeaven, speechHeaven);

    private Routine ChoiceWorking() => SceneSwap(effect3, workSound, sceneWork, speechTextWork);

    private Routine ChoicePoor() => SceneSwap(effect4, poorSound, scenePoor, speechTextPoor);
}
