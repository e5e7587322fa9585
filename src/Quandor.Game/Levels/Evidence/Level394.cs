/*
 * Solves when both nests are found, in either order. Until then OnFrame clears away a nest once it
 * is found, and Done then removes left and right and changes both figures together.
 */
namespace Quandor.Game.Levels;

/// <summary>A sulking couple each got the other's pudding, and once they are swapped they want to swap back.</summary>
public sealed class Level394 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, nest1, nest2, womanPos1, womanPos2, manPos1,
        manPos2, left, right;
    public required Clip womanLaugh, manLaugh;

    protected override bool IsSolved => Found<Nest>(nest1, nest2);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnFrame()
    {
        if (InputOpen)
        {
            // No flag guards this, so Hide repeats on each frame while input is open. IsSolved
            // still tests the hidden nest, so Found must go on counting it.
            if (Found<Nest>(nest1)) Hide(nest1);
            if (Found<Nest>(nest2)) Hide(nest2);
        }

        base.OnFrame();
    }

    protected override Routine Done()
    {
        Hide(left, right);
        Swap(manPos1, manPos2);
        Swap(womanPos1, womanPos2);
        Hide(speechText1);
        Play(manLaugh);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
