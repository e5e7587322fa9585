namespace Quandor.Game.Levels;

/// <summary>
/// A rubber spider on the breakfast table makes Mum scream. One of the two girls is holding its string.
/// </summary>
public sealed class Level370 : QuestionLevel, IAfterInitialTalk
{
    public required SceneObject speechText1, speechText2, rightGirlPos1, rightGirlPos2, midGirlPos1, midGirlPos2;
    public required Clip womanAngry, womanScream, jokeToy;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(jokeToy);
    }

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        Play(womanScream);
        yield return Talk(speechText1);

        // The girls answer her, and in doing so give their names.
        ActivateAfterTalks();
        OfferAnswers();
    }

    protected override Routine Done()
    {
        HideChoices();
        Hide(speechText1);
        Show(speechText2);
        Swap(rightGirlPos1, rightGirlPos2);
        Swap(midGirlPos1, midGirlPos2);
        Play(womanAngry);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
