/*
 * Counts the knocking through an NClickProof in proofs, and ends by showing the two heads that
 * Arrange hid.
 */
namespace Quandor.Game.Levels;

/// <summary>Two divers knock on an oyster, and meet Pearl.</summary>
public sealed class Level195 : EvidenceLevel
{
    public required SceneObject head1, head2, speechText1, speechText2;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechText2, head1, head2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Show(head1, head2);
        // Clears the first speech before the second begins, so the two do not overlap.
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(1.5f);
    }
}
