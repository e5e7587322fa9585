/*
 * Holds the balcony still until the click proofs are found, then lets it move, removes it and
 * shows first the king's and then the girl's reaction.
 */
namespace Quandor.Game.Levels;

/// <summary>A king takes a girl's cake up to a balcony that stands on one cracked pillar.</summary>
public sealed class Level357 : EvidenceLevel
{
    public required SceneObject manPos1, manPos2, womanPos1, womanPos2, balcony, speechText1, speechText2;
    public required Clip womanLaugh, womanCry, manSad;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2);
        Play(womanCry);
        Freeze(balcony.Get<Animator>());
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        // Undoes the freeze from Arrange, so the balcony can move for half a second before it is
        // hidden.
        balcony.Get<Animator>().Enabled = true;
        yield return Wait(0.5f);
        Swap(manPos1, manPos2);
        Hide(balcony);
        Play(manSad);
        yield return Wait(0.4f);
        Hide(speechText1);
        Play(womanLaugh);
        // Falls 0.9 seconds into the scene (0.5 + 0.4), after the king's change.
        Swap(womanPos1, womanPos2);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
