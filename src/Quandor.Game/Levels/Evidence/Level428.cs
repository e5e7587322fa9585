/*
 * Holds two cars still until the NClickProof entries in proofs solve the level, then Done lets
 * them move briefly before the closing line.
 */
namespace Quandor.Game.Levels;

/// <summary>A stuck traffic light turns green at last, and two drivers get as far as the ducks.</summary>
public sealed class Level428 : EvidenceLevel
{
    public required SceneObject manPos2, womanPos2, chaos, redCar, purpleCar, speechText1, speechText2;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        // Without this the car animators could already run during the intro.
        Drive(false);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, chaos);
        Play(womanLaugh);
        Show(womanPos2, manPos2);
        Drive(true);
        yield return Wait(0.9f);
        // Stops the cars after 0.9 seconds, wherever their animations have got to.
        Drive(false);
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }

    private void Drive(bool moving) => redCar.Get<Animator>().Enabled = purpleCar.Get<Animator>().Enabled = moving;
}
