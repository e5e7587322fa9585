namespace Quandor.Game.Levels;

/// <summary>
/// The queue for the ladies' in the park stretches past the pond while the gents' stands empty, until a dress is drawn
/// on its sign.
/// </summary>
public sealed class Level373 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, womanPos1, womanPos2, womanIcon, manIcon;
    public required Clip womanLaugh;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        Show(womanPos1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(manIcon, womanIcon);
        Hide(speechText1);
        Swap(womanPos1, womanPos2);
        yield return Wait(1);
        Play(womanLaugh);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
