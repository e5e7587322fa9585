/*
 * Solves through the Proof entries in proofs, then Done takes away the magnifying glass and
 * opening line, reveals the alien, baby and second background together, and leaves them a second
 * before the closing line.
 */
namespace Quandor.Game.Levels;

/// <summary>An alien's mirror shows the true age of a quarrelling court.</summary>
public sealed class Level410 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, baby, magnifyingGlass, alien_pos2, bg2;

    protected override bool IsSolved => Found<Proof>(proofs);

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, magnifyingGlass);
        Show(alien_pos2, bg2, baby);
        yield return Wait(1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
