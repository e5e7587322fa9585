namespace Quandor.Game.Levels;

/// <summary>A level that is won by the right answer, once the evidence for it has been found.</summary>
public abstract class QuestionLevel : BaseLevel
{
    public override void LevelComplated() => Run(Done());

    /// <summary>The ending; a level without one is complete at once.</summary>
    protected virtual Routine Done()
    {
        Complete();
        yield break;
    }

    protected Routine QuestionIntro(params SceneObject[] bubbles)
    {
        yield return Opening(bubbles);
        yield return Ask();
        OfferAnswers();
    }

    /// <summary>Without the angel: one of the bubbles asks the question.</summary>
    protected Routine AnswerIntro(params SceneObject[] bubbles)
    {
        yield return Opening(bubbles);
        OfferAnswers();
    }

    protected void OfferAnswers()
    {
        ShowChoices();
        OpenInput();
    }
}
