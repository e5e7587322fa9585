/*
 * Takes its answer from swipeObj's proofOpened flag rather than from a nest or the proofs, then
 * plays the ship's ending.
 */
namespace Quandor.Game.Levels;

/// <summary>A flicked satellite knocks out the saucer that is beaming up an astronaut's lunch.</summary>
public sealed class Level49 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, smilingAstronaut, beam1, beam2;
    public required Animator ship;
    public required SwipeObjectScript swipeObj;

    protected override bool IsSolved => swipeObj.proofOpened;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, smilingAstronaut);
        Show(beam1, beam2);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        // Nothing yields before the wait below, so the beams and both texts vanish in the same
        // step that triggers the ship.
        Hide(speechText1, speechText2, beam1, beam2);
        Trigger(ship, "Dus");
        Show(smilingAstronaut);
        yield return Wait(1);
    }
}
