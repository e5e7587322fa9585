namespace Quandor.Game.Levels;

/// <summary>Two neighbours both claim the same cat, which has been eating two breakfasts.</summary>
public sealed class Level69 : QuestionLevel
{
    public required SceneObject speechText1, speechText2, smiling, smiling2;

    protected override void Arrange() => Hide(speechText1, speechText2, smiling, smiling2);

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        Hide(speechText1);
        Show(smiling, smiling2);
        yield return Wait(0);
    }
}
