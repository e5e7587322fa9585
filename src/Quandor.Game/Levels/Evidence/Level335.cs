/*
 * Opens on a sad sound and, once the drawing proofs are found, trades the woman's picture, brings
 * in the cake and plays a laugh before the closing text.
 */
namespace Quandor.Game.Levels;

/// <summary>A forgotten birthday is saved by a heart-shaped cake.</summary>
public sealed class Level335 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos1, womanPos2, cake;
    public required Clip womanLaugh, womanSad;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        Play(womanSad);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, womanPos1);
        Show(cake, womanPos2);
        // No yield comes before this, so the laugh starts in the same step as the new pictures.
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
