namespace Quandor.Game.Levels;

/// <summary>A court hears the case of the vanished sandwich. The judge's papers are hiding the crust.</summary>
public sealed class Level44 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, speechText3, speechText4;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, speechText4);

    protected override Routine LetsStart() => AnswerIntro(speechText1, speechText2, speechText3, speechText4);

    protected override Routine Done()
    {
        Hide(speechText4);
        yield return Wait(0);
    }
}
