namespace Quandor.Game.Levels;

/// <summary>
/// A bride finds her wedding dress sold out the day before, and the one drawn for her is not quite white.
/// </summary>
public sealed class Level419 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos2, weddingDress, soldOut;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Show(womanPos2);
        Swap(soldOut, weddingDress);
        yield return Wait(1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
