/*
 * Waits for a DistanceProof among proofs, then lets the water run before the dog changes.
 */
namespace Quandor.Game.Levels;

/// <summary>A dog gets his swim once the rocks are pulled out of the waterfall.</summary>
public sealed class Level47 : EvidenceLevel
{
    public required SceneObject speechText1, dog1, dog2, flowingWater;
    public required Animator water;
    public required Clip waterSound, dogSound;

    protected override bool IsSolved => Found<DistanceProof>(proofs);

    protected override void Arrange()
    {
        Hide(speechText1, dog2, flowingWater);
        Show(dog1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(flowingWater);
        Play(waterSound);
        Trigger(water, "Yuksel");
        // The flow gets 1.5 seconds with dog1 still in view; the swap below relies on Arrange
        // having left dog1 shown and dog2 hidden.
        yield return Wait(1.5f);
        Hide(speechText1);
        Swap(dog1, dog2);
        Play(dogSound);
        yield return Wait(0.5f);
    }
}
