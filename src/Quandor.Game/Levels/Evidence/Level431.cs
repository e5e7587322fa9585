namespace Quandor.Game.Levels;

/// <summary>A boy's scoop has fallen on the sand, and the one drawn on his empty cone is far bigger.</summary>
public sealed class Level431 : EvidenceLevel
{
    public required SceneObject childPos1, childPos2;
    public required Clip childCry, childLaugh;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Show(childPos1);
        Hide(childPos2);
    }

    // No bubble: the scene alone tells the loss.
    protected override Routine LetsStart() => StandardIntro();

    protected override void OnStart()
    {
        base.OnStart();
        Play(childCry);
    }

    protected override Routine Done()
    {
        Swap(childPos1, childPos2);
        Play(childLaugh);
        yield return Wait(0);
    }
}
