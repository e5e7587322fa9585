namespace Quandor.Game.Levels;

/// <summary>A game show has lost its prize wheel; the one drawn in its place spins, and lands on socks.</summary>
public sealed class Level413 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos2, wheelPos_2, man_pos2;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Show(womanPos2, man_pos2, wheelPos_2);
        yield return Wait(1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
