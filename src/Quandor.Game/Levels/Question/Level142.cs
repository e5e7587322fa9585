namespace Quandor.Game.Levels;

/// <summary>
/// Two couples smile for the wedding photographer. The truth lens shows which of them is in love, and which is waiting
/// for the photo to end.
/// </summary>
public sealed class Level142 : OwnVerdictLevel, IAfterInitialTalk
{
    public required SceneObject leftCouple, leftCoupleAlt, rightCouple, rightCoupleAlt, leftCoupleEffect,
        rightCoupleEffect;
    public required SceneObject SniperButton, sniperScope, speechText1, speechText2, speechTextAngel;
    public float effectTime = 0.3f;
    public required Clip coupleSound;
    public bool evidenceOpened;
    public int counter;

    protected override bool EvidenceFound => evidenceOpened;

    protected override int FoundSoFar => counter;

    protected override void Arrange()
    {
        Show(leftCouple, rightCouple);
        Hide(leftCoupleAlt, rightCoupleAlt, leftCoupleEffect, rightCoupleEffect, SniperButton, sniperScope, speechText1,
            speechText2, speechTextAngel);
        counter = 0;
    }

    protected override Routine LetsStart()
    {
        yield return Wait(0.5f);
        ActivateAfterTalks();
        Show(angel);
        yield return Talk(speechTextAngel);
        Show(SniperButton);
        OfferAnswers();
    }

    /// <summary>
    /// The lens has touched something. Only the two couples count, but every touch is heard and felt.
    /// </summary>
    public void CheckCouple(SceneObject couple)
    {
        if (couple == leftCouple) Reveal(leftCouple, leftCoupleAlt, speechText1, leftCoupleEffect);
        else if (couple == rightCouple) Reveal(rightCouple, rightCoupleAlt, speechText2, rightCoupleEffect);
        TapFeedback(coupleSound);
        if (counter == 2) evidenceOpened = true;
    }

    public static void ButtonSoundAndVibration() => TapFeedback();

    private void Reveal(SceneObject couple, SceneObject truth, SceneObject bubble, SceneObject effect)
    {
        Swap(couple, truth);
        Run(Talk(bubble));
        Run(DeactivateAfterDelay(effect));
        counter++;
    }

    private Routine DeactivateAfterDelay(SceneObject effect)
    {
        Show(effect);
        yield return Wait(effectTime);
        Hide(effect);
    }
}
