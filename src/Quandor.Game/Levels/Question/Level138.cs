/*
 * Runs a level where popping a fake belly supplies the evidence for the verdict. LetsStart plays
 * the opening talk and the angel's line before it shows the choices and enables the evidence
 * button. PopTheBaloon swaps the belly for the reaction faces, then starts two routines side by
 * side: one flashes the burst effect, the other records the evidence and plays the closing talk.
 */
namespace Quandor.Game.Levels;

/// <summary>Two Santas claim to be the real one. The bigger belly is a balloon, and pops.</summary>
public sealed class Level138 : OwnVerdictLevel, IAfterInitialTalk
{
    public required SceneObject leftBrideHappyFace, rightGroomHappyFace, rightBrideWorriedFace;
    public required SceneObject speechText1, speechText2, speechText3, speechText4, speechTextAngel,
        PopEffect, fakeBelly;
    public required Button evidenceButton;
    public float effectTime = 0.3f;
    public bool kanitAcildi;

    protected override bool EvidenceFound => kanitAcildi;

    protected override void Arrange()
    {
        Hide(leftBrideHappyFace, rightGroomHappyFace, rightBrideWorriedFace, speechText1, speechText2,
            speechText3, speechText4,
            speechTextAngel, PopEffect);
        Show(fakeBelly);
        evidenceButton.Interactable = false;
    }

    protected override Routine LetsStart()
    {
        yield return Opening(speechText1, speechText2);
        ActivateAfterTalks();
        Show(angel);
        yield return Talk(speechTextAngel);
        ShowChoices();
        evidenceButton.Interactable = true;
        OpenInput();
    }

    public void PopTheBaloon()
    {
        Hide(fakeBelly);
        Show(leftBrideHappyFace, rightGroomHappyFace, rightBrideWorriedFace);
        Run(DeactivateAfterDelay(PopEffect));
        Run(TalkingEnd());
    }

    private Routine TalkingEnd()
    {
        // Set ahead of the first yield, so EvidenceFound does not wait for the two lines of talk
        // below.
        kanitAcildi = true;
        Hide(speechText1, speechText2);
        yield return Talk(speechText3);
        yield return Talk(speechText4);
    }

    private Routine DeactivateAfterDelay(SceneObject effect)
    {
        Show(effect);
        yield return Wait(effectTime);
        Hide(effect);
    }
}
