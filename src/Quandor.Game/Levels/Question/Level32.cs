namespace Quandor.Game.Levels;

/// <summary>
/// A magician has lost his rabbit under one of three hats on the stage. The rabbit has found the carrots.
/// </summary>
public sealed class Level32 : QuestionLevel
{
    public required SceneObject speechText1;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => AnswerIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        yield return Wait(0);
    }
}
