namespace Quandor.Game.Levels;

/// <summary>A question whose answer goes down in the book of deeds.</summary>
public abstract class LedgerLevel : QuestionLevel
{
    public required Notebook bookOfDeeds;

    /// <summary>What happens between the right answer and the writing.</summary>
    protected virtual Routine BeforeTheBook()
    {
        yield break;
    }

    protected sealed override Routine Done()
    {
        HideChoices();
        yield return BeforeTheBook();
        Run(bookOfDeeds.WiteAndClose());
        yield return Wait(1.5f);
    }
}
