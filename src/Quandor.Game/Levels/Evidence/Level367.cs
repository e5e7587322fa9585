namespace Quandor.Game.Levels;

/// <summary>
/// The lights fail just as a girl dressed as a star steps out in the school play, until a bolt is drawn on the fuse
/// box.
/// </summary>
public sealed class Level367 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, childPos1, childPos2, bg1, bg2;
    public required Clip childCry, childLaugh, electric;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        Show(childPos1);
        Play(childCry);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(bg1, bg2);
        Hide(speechText1);
        Play(electric);
        Play(childLaugh);
        Swap(childPos1, childPos2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
