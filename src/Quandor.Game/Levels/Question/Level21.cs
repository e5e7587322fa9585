namespace Quandor.Game.Levels;

/// <summary>A fishing contest between a giant catch that is full of air and a tiny one that is real.</summary>
public sealed class Level21 : LedgerLevel
{
    public required SceneObject speechText1, speechText2, speechText3;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart() => AnswerIntro(speechText1, speechText2, speechText3);

    protected override Routine BeforeTheBook()
    {
        Hide(speechText3);
        yield break;
    }
}
