/*
 * Solves through the NClickProof entries in proofs, with no nest involved; Done then laughs and
 * changes the woman's pose at once.
 */
namespace Quandor.Game.Levels;

/// <summary>A woman rings and rings for service in the shop where she works.</summary>
public sealed class Level412 : EvidenceLevel
{
    public required SceneObject womanPos1, womanPos2, speechText1, speechText2;
    public required Clip kidLaugh;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Play(kidLaugh);
        Swap(womanPos1, womanPos2);
        // Leaves the new pose on view for 0.4 seconds before the closing line begins.
        yield return Wait(0.4f);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
