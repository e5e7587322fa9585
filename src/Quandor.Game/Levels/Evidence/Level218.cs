/*
 * Takes the position of the player's drawing and uses it twice, as the place for a new hole and as
 * the bee's goal.
 */
namespace Quandor.Game.Levels;

/// <summary>A bee leaves through a hole drawn in the window pane.</summary>
public sealed class Level218 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, circleParent, bee;
    public required Template circleprefab;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        // Needs a DrawProof on the first entry of proofs; its screen position becomes local to
        // circleParent, the hole's parent.
        var hole = circleParent.ScreenToLocal(proofs[0].Get<DrawProof>().pos);
        var window = circleprefab.Instantiate(circleParent);
        window.LocalPosition = hole;
        window.Get<Circle>().Konumlandir(hole);
        // Run is not yielded, so the wait and speech below do not wait for the flight.
        Run(bee.Get<Bee>().SmoothLerp(3, hole));
        Hide(speechText1);
        yield return Wait(2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
