namespace Quandor.Game.Levels.SceneActions;

/// <summary>Judges answers that are right or wrong.</summary>
public sealed class EvidenceBubble : EvidenceNotice
{
    public void ButtonPress(bool trueButton)
    {
        if (Admits()) CheckAnswer(trueButton);
    }

    private void CheckAnswer(bool trueButton)
    {
        if (!trueButton)
        {
            Level.False();
            return;
        }

        Hide(Level.Object.GetAllInChildren<Choice>().Select(answer => answer.Object).ToList());
        Level.LastCall();
    }
}
