/*
 * Solved by the click proofs, the level plays its ending in two beats: the tap and the woman
 * change together, then a second later she changes again and the man appears.
 */
namespace Quandor.Game.Levels;

/// <summary>A rusty tap, knocked loose, washes a muddy farmer rather too well.</summary>
public sealed class Level328 : EvidenceLevel
{
    public required SceneObject woman_Pos1, woman_Pos2, woman_Pos3, man_Pos2, faucet, faucet_2,
        speechText1, speechText2;
    public SceneObject? man_Pos1;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(faucet, faucet_2);
        Swap(woman_Pos1, woman_Pos2);
        yield return Wait(1);
        // Takes over from woman_Pos2, which the earlier swap brought in, so the two swaps must
        // keep this order.
        Swap(woman_Pos2, woman_Pos3);
        Show(man_Pos2);
        yield return Talk(speechText2);
        yield return Wait(1);
    }
}
