/*
 * Once the proofs are found, the magnifying glass animates over the map for a second, and then the
 * whole scene is exchanged for a second background with its own couple and a flashlight.
 */
namespace Quandor.Game.Levels;

/// <summary>A couple find their holiday town on the map, which turns out to be life-size.</summary>
public sealed class Level336 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, couple_pos1, couple_pos2, townText, firstBg, secondBg,
        magnifyingGlassGO, flashlight;
    public required Animator magnifyingGlass;

    protected override bool IsSolved => Found<Proof>(proofs);

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Trigger(magnifyingGlass, "CokBuyu");
        Show(townText);
        // Gives the triggered animation its second; without it the glass would be hidden at once.
        yield return Wait(1);
        Hide(magnifyingGlassGO, firstBg, couple_pos1);
        Show(flashlight, secondBg, couple_pos2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
