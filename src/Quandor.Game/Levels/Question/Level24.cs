namespace Quandor.Game.Levels;

/// <summary>A thief hides among the castle's statues, but he is ticklish.</summary>
public sealed class Level24 : QuestionLevel
{
    public required SceneObject speechText1, speechText2;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => AnswerIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        Hide(speechText1, speechText2);
        yield return Wait(0.5f);
    }
}
