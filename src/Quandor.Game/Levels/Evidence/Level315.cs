/*
 * Finishes the roof from a drawn line, then swaps the first man for the second and lets him speak.
 */
namespace Quandor.Game.Levels;

/// <summary>The builders left without putting on the roof.</summary>
public sealed class Level315 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, man1, man2;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        // Only the first speech and first man are set here; man2 and speechText2 start as the
        // template has them.
        Hide(speechText1);
        Show(man1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(man1, man2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
