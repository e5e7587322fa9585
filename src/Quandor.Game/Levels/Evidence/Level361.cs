/*
 * Solved by a drawing, the level swaps the couple's picture to the sound of fire and then gives
 * the closing text.
 */
namespace Quandor.Game.Levels;

/// <summary>He promised her a star, without saying what size.</summary>
public sealed class Level361 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, couplePos1, couplePos2;
    public required Clip fireSound;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        Show(couplePos1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(couplePos1, couplePos2);
        // Started before the first yield, so the sound comes with the new picture and not after
        // the text.
        Play(fireSound);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
