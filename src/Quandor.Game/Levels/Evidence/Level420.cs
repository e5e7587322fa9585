/*
 * Solves through the DrawProof entries in proofs, then Done swaps the woman's pose straight away
 * but holds back the laugh and closing line for a second, so that the change is seen before it is
 * remarked on.
 */
namespace Quandor.Game.Levels;

/// <summary>A hang-glider pilot has brought her helmet to the cliff, and forgotten the glider.</summary>
public sealed class Level420 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos1, womanPos2;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(womanPos1, womanPos2);
        yield return Wait(1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
