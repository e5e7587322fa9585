namespace Quandor.Game.Levels;

/// <summary>An angler casts three lines into the river and cannot tell which one has a bite.</summary>
public sealed class Level139 : QuestionLevel, IAfterInitialTalk
{
    public required SceneObject speechText, speechTextAngel;

    protected override void Arrange() => Hide(speechText, speechTextAngel);

    protected override Routine LetsStart()
    {
        yield return Opening(speechText);
        ActivateAfterTalks();
        yield return Talk(speechTextAngel);
        OfferAnswers();
    }

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
