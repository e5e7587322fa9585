/*
 * Reveals what the x-ray finds: the solved test looks for a Proof in proofs, and the ending
 * triggers the magnifying glass before the smiling pair and the second speech follow.
 */
namespace Quandor.Game.Levels;

/// <summary>An x-ray shows what the toughest prisoner gets in the post.</summary>
public sealed class Level120 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, smilingPolice, smilingPrisoner;
    public required Animator magnifyingGlass;

    protected override bool IsSolved => Found<Proof>(proofs);

    protected override void Arrange() => Hide(speechText1, speechText2, smilingPolice, smilingPrisoner);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Trigger(magnifyingGlass, "CokBuyu");
        // Gives the trigger a lead of 0.5 before the two smiling figures appear.
        yield return Wait(0.5f);
        Show(smilingPolice, smilingPrisoner);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
