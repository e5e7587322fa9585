namespace Quandor.Game.Levels;

/// <summary>A hiker shouts across the valley, and the echo answers back a little too cheerfully.</summary>
public sealed class Level179 : QuestionLevel, IAfterInitialTalk
{
    public required SceneObject speechText, speechTextMelek;

    protected override void Arrange() => Hide(speechText, speechTextMelek);

    protected override Routine LetsStart()
    {
        yield return Opening(speechText);
        ActivateAfterTalks();
        yield return Talk(speechTextMelek);
        OfferAnswers();
    }
}
