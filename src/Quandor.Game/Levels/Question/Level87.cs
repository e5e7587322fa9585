namespace Quandor.Game.Levels;

/// <summary>The school disco cannot stop dancing, because the radio is stuck on one song.</summary>
public sealed class Level87 : QuestionLevel
{
    public required Animator people;
    public required SceneObject speechText1, speechText2, speechText3;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        HideChoices();
        Freeze(people);
        Hide(speechText1, speechText2);
        yield return Talk(speechText3);
        yield return Wait(0);
    }
}
