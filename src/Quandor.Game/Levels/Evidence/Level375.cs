/*
 * Solved by a drawing, the level moves the queen through three pictures, with the dishwasher
 * arriving alongside the second and her laugh alongside the third.
 */
namespace Quandor.Game.Levels;

/// <summary>A queen left with the banquet's dishes draws herself a dishwasher, and knights it.</summary>
public sealed class Level375 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos1, womanPos2, womanPos3, dishwasher;
    public required Clip womanLaugh, womanExpression;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        Show(womanPos1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, womanPos1);
        Show(womanPos2);
        Play(womanExpression);
        Show(dishwasher);
        // Keeps womanPos2 up for half a second; without it the swap below would replace her at
        // once.
        yield return Wait(0.5f);
        Swap(womanPos2, womanPos3);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
