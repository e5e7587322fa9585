namespace Quandor.Game.Levels;

/// <summary>
/// A granny gets an unsigned love letter. Under the reading lamp it turns out to be signed with a paw.
/// </summary>
public sealed class Level123 : OwnVerdictLevel
{
    public required SceneObject speechText1, speechText2, speechText3;

    protected override bool EvidenceFound => nest!.Get<ProofOpenNest>().evidenceOpened;

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3);

    protected override Routine LetsStart() => QuestionIntro(speechText1, speechText2);

    protected override void Right()
    {
        HideChoices();
        base.Right();
    }

    protected override Routine Done()
    {
        Hide(speechText1, speechText2);
        yield return Talk(speechText3);
        yield return null;
    }
}
