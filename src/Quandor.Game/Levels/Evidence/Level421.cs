namespace Quandor.Game.Levels;

/// <summary>
/// A surfer has waited all day on a flat sea, and the wave drawn for him carries him right up the beach to the
/// lifeguard's towel.
/// </summary>
public sealed class Level421 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos2, manPos1, manPos2;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(manPos1, manPos2);
        Show(womanPos2);
        yield return Wait(1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
