namespace Quandor.Game.Levels;

/// <summary>The fog lifts from a picnic, and from the lost walker who has been eating it.</summary>
public sealed class Level441 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, scene_1, scene_2, willBeDeleted;
    public required Clip happyFamily;

    protected override bool IsSolved => Found<EreasableSprite>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1, speechText2);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Play(happyFamily);
        Hide(willBeDeleted, speechText1);
        Swap(scene_1, scene_2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
