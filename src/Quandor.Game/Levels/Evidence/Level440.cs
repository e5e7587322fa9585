/*
 * Solves through the EreasableSprite entries in proofs; Done then removes what is left of the
 * covering object along with the first child pose, and shows the ball and second pose for a second
 * before ending.
 */
namespace Quandor.Game.Levels;

/// <summary>A lost ball turns up under the leaves, with a lodger.</summary>
public sealed class Level440 : EvidenceLevel
{
    public required SceneObject speechText1, childPos1, childPos2, willBeDeleted, ball;
    public required Clip happyChild;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Play(happyChild);
        Hide(willBeDeleted, childPos1, speechText1);
        Show(childPos2, ball);
        yield return Wait(1);
        yield return Wait(0);
    }
}
