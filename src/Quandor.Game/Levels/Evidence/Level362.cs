/*
 * Starts with the witch crying and, once the drawing proofs are found, swaps her picture and plays
 * a laugh ahead of the closing text.
 */
namespace Quandor.Game.Levels;

/// <summary>Without her hat, a witch is just somebody with a broom.</summary>
public sealed class Level362 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, witchPos1, witchPos2;
    public required Clip womanLaugh, womanCry;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        // Puts up the picture that Done later swaps out, so both methods must name the same
        // object.
        Show(witchPos1);
        Play(womanCry);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(witchPos1, witchPos2);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
