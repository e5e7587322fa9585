namespace Quandor.Game.Levels;

/// <summary>
/// A prize lettuce has been nibbled to lace, and its grower blames her neighbour. The show's camera saw where he was,
/// and who was at the lettuce.
/// </summary>
public sealed class Level170 : BaseLevel, IAfterInitialTalk
{
    private const float Showing = 3.5f;

    public required SceneObject gameUi, speechTextNo, speechTextYes, speechTextAlibi, speechTextAngel;
    public required SceneObject worriedMan, happyFemale, godEffect, godEffect2, evidence1, evidence2, deport;
    public required Button evidenceCloserButton, evidenceCloserButton2;

    private EvidencePanel first = null!, second = null!;

    /// <summary>The camera shows its two photos in turn; the case is heard once both have been seen.</summary>
    public void EvidenceClicked()
    {
        if (InputOpen) Run(Open());
    }

    public void CloseEffect() => Hide(godEffect, godEffect2);

    protected override void Arrange()
    {
        Hide(speechTextNo, speechTextYes, speechTextAlibi, speechTextAngel, worriedMan, happyFemale, deport);
        first = new EvidencePanel(gameUi, evidenceCloserButton);
        second = new EvidencePanel(gameUi, evidenceCloserButton2);
        Hide(evidence1, evidence2, godEffect);
    }

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        ActivateAfterTalks();
        yield return Talk(speechTextAngel);
        OpenInput();
    }

    private Routine Open()
    {
        uiManager.ShowLock();
        ShowPhoto(evidence1, godEffect, first);
        yield return Wait(Showing);
        // Each photo goes down while the next comes up, so that the two showings keep their length.
        Run(PutAway(evidence1, first));
        ShowPhoto(evidence2, godEffect2, second);
        yield return Wait(Showing);
        Run(PutAway(evidence2, second));
        EndWith(Done());
    }

    private void ShowPhoto(SceneObject photo, SceneObject flash, EvidencePanel panel)
    {
        Show(photo, flash);
        After(0.2f, CloseEffect);
        panel.Raise();
        Run(panel.FadeIn());
    }

    private static Routine PutAway(SceneObject photo, EvidencePanel panel)
    {
        yield return panel.Lower();
        Hide(photo);
    }

    private Routine Done()
    {
        TapFeedback();
        gameUi.SortingOrder = 0;
        Hide(speechTextAngel);
        Show(worriedMan);
        yield return Talk(speechTextNo);
        yield return Wait(0.75f);
        yield return Talk(speechTextAlibi);
        yield return Wait(3.5f);
        Hide(speechTextNo, speechTextAlibi);
        Show(deport, happyFemale);
        yield return Talk(speechTextYes);
        yield return Wait(1);
    }
}
