namespace Quandor.Game.Levels;

/// <summary>
/// A question level that judges its answers itself: it counts evidence of its own, or none at all, instead of the
/// evidence lists. Until its evidence is found an answer only brings up the find-the-evidence notice.
/// </summary>
public abstract class OwnVerdictLevel : QuestionLevel
{
    /// <summary>
    /// Whether the level's own evidence has been found. A level without evidence judges every answer at once.
    /// </summary>
    protected virtual bool EvidenceFound => true;

    /// <summary>How much of the evidence has been found, for the notice to say whether there is more.</summary>
    protected virtual int FoundSoFar => 0;

    public sealed override void ChoiceDone(bool truechoice)
    {
        if (!InputOpen) return;
        TapFeedback();
        if (!EvidenceFound) AskForEvidence(FoundSoFar);
        else if (truechoice) Right();
        else False();
    }

    /// <summary>What a right answer does once the evidence is found.</summary>
    protected virtual void Right() => LevelComplated();
}
