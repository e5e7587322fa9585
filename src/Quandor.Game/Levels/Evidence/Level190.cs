/*
 * Lets the player press a remote control until the evidence object reports itself opened, then
 * ends the quarrel with a third speech and a last picture.
 */
namespace Quandor.Game.Levels;

/// <summary>A couple quarrels over the television until the right channel comes on.</summary>
public sealed class Level190 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, speechText3, head1, head2, reWaterlt, bigRemote;
    public required NClickProof evidence;
    public required Animator play;

    protected override bool IsSolved => evidence.evidenceOpened;
    protected override bool Gated => false;

    public void KumandaTik()
    {
        // Presses made while input is closed do not reach the animator.
        if (InputOpen) Trigger(play, "play");
    }

    protected override void Arrange() => Hide(speechText1, speechText2, speechText3, head1, head2, reWaterlt);

    protected override Routine LetsStart() => AngelIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        Show(head1, head2);
        Hide(bigRemote, speechText1, speechText2);
        yield return Talk(speechText3);
        yield return Wait(1);
        // The speech has stood for 1 by now; the picture replaces it and gets 1 of its own.
        Swap(speechText3, reWaterlt);
        yield return Wait(1);
    }
}
