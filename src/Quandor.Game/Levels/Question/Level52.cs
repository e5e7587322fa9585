namespace Quandor.Game.Levels;

/// <summary>A clerk has searched the whole office for his glasses. He has not looked under his cap.</summary>
public sealed class Level52 : QuestionLevel
{
    public required SceneObject speechText;

    protected override void Arrange() => Hide(speechText);

    protected override Routine LetsStart() => AnswerIntro(speechText);

    protected override Routine Done()
    {
        Hide(speechText);
        yield return Wait(0);
    }
}
