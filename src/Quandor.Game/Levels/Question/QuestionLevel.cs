namespace Quandor.Game.Levels;

/// <summary>A level that is won by the right answer, once the evidence for it has been found.</summary>
public abstract class QuestionLevel : BaseLevel
{
    /// <summary>
    /// A right answer plays the level's ending, if it has one; without one it goes straight into the completion.
    /// </summary>
    public override void LevelComplated()
    {
        if (Done() is { } ending) EndWith(ending);
        else base.LevelComplated();
    }

    /// <summary>The ending's stage directions, between the lock and the completion.</summary>
    protected virtual Routine? Done() => null;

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
