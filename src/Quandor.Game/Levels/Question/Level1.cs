namespace Quandor.Game.Levels;

/// <summary>
/// The first tutorial: look at the evidence, put it away, and name the fish thief. A hand shows each step.
/// </summary>
public sealed class Level1 : QuestionLevel
{
    public required SceneObject speechBubble;

    protected override void Arrange()
    {
        gameManager.PlayAsTutorial(true);
        Hide(speechBubble);
    }

    protected override Routine LetsStart() => AnswerIntro(speechBubble);

    protected override void OnFrame() => ShowCurrentHand();

    protected override Routine Done()
    {
        Hide(speechBubble);
        yield return Wait(0);
    }
}
