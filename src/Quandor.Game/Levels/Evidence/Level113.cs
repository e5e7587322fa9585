/*
 * Once the proofs are found, the ending runs as one timed sequence: the magnifier's animation, the
 * animals' animation, the two smiles, then the second speech.
 */
namespace Quandor.Game.Levels;

/// <summary>A magnifier finds a flea circus in a boy's hair, and frightens it away.</summary>
public sealed class Level113 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, smiling, smilingChild;
    public required Animator magnifyingGlass, animals;

    protected override bool IsSolved => Found<Proof>(proofs);

    protected override void Arrange() => Hide(speechText1, speechText2, smiling, smilingChild);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Trigger(magnifyingGlass, "CokBuyu");
        // Gives the magnifier a second to itself before the animals are triggered.
        yield return Wait(1);
        Trigger(animals, "Dagilin");
        yield return Wait(1.2f);
        Show(smilingChild);
        yield return Wait(0.2f);
        Show(smiling);
        // Cleared first, so that the two speeches never show together.
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
