/*
 * Plays a short scene that is solved through the NClickProof entries in proofs rather than by
 * filling nests; Arrange prepares the stage, LetsStart plays the two opening lines, and Done shows
 * the outcome.
 */
namespace Quandor.Game.Levels;

/// <summary>A boy kicks a girl's snowman down, and a snowy branch makes him its replacement.</summary>
public sealed class Level388 : EvidenceLevel
{
    public required SceneObject girlPos1, girlPos2, childPos2, speechText1, speechText2, speechText3;
    public required Clip kidLaugh, babyCry;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(babyCry);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1, speechText2);

    protected override Routine Done()
    {
        Hide(speechText1);
        Play(kidLaugh);
        Swap(girlPos1, girlPos2);
        yield return Wait(0.4f);
        // The 0.4 seconds above give childPos2 time on screen before its animation stops and it
        // disappears.
        Freeze(childPos2.Get<Animator>());
        Hide(childPos2, speechText2);
        yield return Talk(speechText3);
        yield return Wait(0);
    }
}
