/*
 * Loops fishSound from the start of the intro and, once a Nest is found through nest, plays the
 * ending on the background's animator.
 */
namespace Quandor.Game.Levels;

/// <summary>A fish is put back into the sea, and is late for school.</summary>
public sealed class Level46 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2;
    public required Animator background, fish1;
    public required Clip fishSound;

    protected override bool IsSolved => Found<Nest>(nest);

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart()
    {
        Loop(fishSound);
        yield return StandardIntro(speechText1);
    }

    protected override Routine Done()
    {
        // Stopping fish1 first keeps it still through the two seconds given to the background.
        Freeze(fish1);
        Trigger(background, "Kay");
        yield return Wait(2);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
