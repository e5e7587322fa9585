namespace Quandor.Game.Levels;

/// <summary>A captain has rowed for hours by his map, and his map has been upside down.</summary>
public sealed class Level175 : QuestionLevel, IAfterInitialTalk
{
    public required SceneObject speechText1, speechText2, speechText3;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        HideChoices();
        Hide(speechText1, speechText2);
        Show(speechText3);
        yield return Talk(speechText3);
        yield return Wait(0.5f);
    }
}
