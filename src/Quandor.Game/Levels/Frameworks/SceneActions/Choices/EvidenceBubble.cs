namespace Quandor.Game.Levels.SceneActions;

/// <summary>Judges answers that are right or wrong.</summary>
public sealed class EvidenceBubble : EvidenceNotice
{
    /// <summary>Lets the scene answer the verdict while the ending pauses.</summary>
    public Signal judgedRight = new();

    public void ButtonPress(bool trueButton)
    {
        if (Admits()) CheckAnswer(trueButton);
    }

    private void CheckAnswer(bool trueButton)
    {
        if (!trueButton)
        {
            SceneActionLevel.False();
            return;
        }

        Hide(Level.Object.GetAllInChildren<Choice>().Select(answer => answer.Object).ToList());
        judgedRight.Raise();
        Level.LastCall();
    }
}
