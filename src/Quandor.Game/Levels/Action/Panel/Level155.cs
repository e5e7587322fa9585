namespace Quandor.Game.Levels;

/// <summary>
/// A boy's birthday brings nothing, because the dog has had his wish list, and its own wish is on it too.
/// </summary>
public sealed class Level155 : BaseLevel, IAfterInitialTalk
{
    public required SceneObject gameUi, speechText1, speechText2, speechText3, speechTextAngel, smilingMom,
        smilingBoy, godEffect;
    public required Animator subscriberAnimator;
    public required List<Animator> GiftAnimators;
    public required Button evidenceCloserButton;

    private EvidencePanel panel = null!;

    /// <summary>The wish list: it goes up before the scene, and the wishes come true while it is read.</summary>
    public void EvidenceClicked()
    {
        if (InputOpen) Run(Open());
    }

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, speechText3, speechTextAngel, smilingMom, smilingBoy);
        subscriberAnimator.Enabled = false;
        EnableGifts(false);
        panel = new EvidencePanel(gameUi, evidenceCloserButton);
        Glow(godEffect, false);
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1, speechText2);
        ActivateAfterTalks();
        yield return Talk(speechTextAngel);
        OpenInput();
    }

    private Routine Open()
    {
        panel.Raise();
        EndWith(Done());
        yield return panel.FadeIn();
    }

    private Routine Done()
    {
        TapFeedback();
        Glow(godEffect, true);
        yield return Wait(0.5f);
        Glow(godEffect, false);
        EnableGifts(true);
        subscriberAnimator.Enabled = true;
        yield return Wait(4.5f);
        Show(smilingMom, smilingBoy);
        yield return Wait(0.5f);
        yield return panel.Close();
        Hide(speechText1, speechText2);
        yield return Talk(speechText3);
        yield return Wait(0);
    }

    private void EnableGifts(bool on)
    {
        foreach (var gift in GiftAnimators)
        {
            gift.Object.SetActive(on);
            gift.Enabled = on;
        }
    }
}
