namespace Quandor.Game.Levels;

/// <summary>Two campers hear a growl in the dark. It is coming from behind the bush, and it is snoring.</summary>
public sealed class Level92 : QuestionLevel
{
    public required SceneObject speechText1, speechText2;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
