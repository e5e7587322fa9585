namespace Quandor.Game.Levels;

/// <summary>
/// Grandpa's cardboard rocket will not go until his granddaughter's checklist is done: a fin, and a co-pilot.
/// </summary>
public sealed class Level111 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, smilingMan, broken, stable, Error1, Error2,
        success1, success2;
    public required SceneObject nest1, nest2, evidence, gameUi;
    public required Animator man, rocket;
    public required Button evidenceCaptainButton;

    /// <summary>Taken from the checklist's own button at the start.</summary>
    public Animator? evidenceButtonAnimator;

    private EvidencePanel panel = null!;

    protected override bool IsSolved => Found<Nest>(nest1, nest2);

    /// <summary>Holds up the checklist, as often as it is asked for; only the ending puts it away.</summary>
    public void ButtonClicked()
    {
        if (InputOpen) Run(panel.Open());
    }

    protected override void Arrange()
    {
        Show(Error1, Error2);
        Hide(success1, success2, speechText1, speechText2, smilingMan);
        evidenceButtonAnimator = evidenceCaptainButton.Get<Animator>();
        panel = new EvidencePanel(gameUi, evidenceCaptainButton);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(Error1, success1);
        Swap(Error2, success2);
        Show(smilingMan);
        Swap(broken, stable);
        yield return Wait(0.5f);
        yield return panel.Close();
        Trigger(rocket, "Uc");
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
