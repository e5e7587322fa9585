/*
 * Waits for an EreasableSprite among proofs, then shows the smiling man and lets him talk.
 */
namespace Quandor.Game.Levels;

/// <summary>A caveman is thawed out, somewhat late for dinner.</summary>
public sealed class Level85 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, smilingMan, willBeDeleted;
    public required Clip happySound;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechText2, smilingMan);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        // The first text goes together with the rubbed-out object, so it is out of the way before
        // speechText2 is spoken.
        Hide(willBeDeleted, speechText1);
        Play(happySound);
        Show(smilingMan);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
