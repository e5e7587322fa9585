/*
 * Solved by a drawing, the level replaces the treasure hunter's first picture with her second and
 * ends on the closing text.
 */
namespace Quandor.Game.Levels;

/// <summary>A treasure hunter has her spade, and lacks only the rainbow.</summary>
public sealed class Level360 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanpos1, womanpos2;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        Show(womanpos1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, womanpos1);
        // Follows the hide with no wait between, so there is no pause without a figure on screen.
        Show(speechText2, womanpos2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
