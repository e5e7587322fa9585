namespace Quandor.Game.Levels;

/// <summary>
/// A vampire raids a vegetable patch at night for its tomatoes, until a garlic arrow catches him in the open.
/// </summary>
public sealed class Level112 : BaseLevel
{
    public required SceneObject speechText1, speechText2, vampiree1, vampiree2, vampiree4, eye, smilingMan, gameUi;
    public required FadeScript vampiree3;
    public required Button evidenceCaptainButton;
    public required Animator bowAndArrow, anaVampire;
    public required Vampire vampire;

    /// <summary>Taken from the photo's own button at the start.</summary>
    public Animator? evidenceButtonAnimator;

    private EvidencePanel panel = null!;

    /// <summary>Holds up the photo of the thief, as often as it is asked for.</summary>
    public void ButtonClicked()
    {
        if (InputOpen) Run(panel.Open());
    }

    /// <summary>The arrow flies only while the vampire is in the open.</summary>
    public void Bow()
    {
        if (vampire.canBeShot && !levelComplated) EndWith(Done());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, smilingMan);
        Swap(vampiree2, vampiree1);
        vampiree3.ShowImage();
        Hide(vampiree3.Object);
        evidenceButtonAnimator = evidenceCaptainButton.Get<Animator>();
        panel = new EvidencePanel(gameUi, evidenceCaptainButton);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    private Routine Done()
    {
        Freeze(vampire.Get<Animator>());
        Trigger(bowAndArrow, "At");
        yield return Wait(0.5f);
        Swap(vampiree1, vampiree2);
        Freeze(anaVampire);
        Show(smilingMan, vampiree3.Object);
        Hide(eye, vampiree4);
        yield return Wait(0.5f);
        yield return panel.Close();
        Run(vampiree3.SlowlyHideImage());
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
