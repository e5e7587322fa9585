namespace Quandor.Game.Levels;

/// <summary>
/// A mother carves only frowning pumpkins for Halloween, until a smile is drawn on the last one and it grins the family
/// into fits.
/// </summary>
public sealed class Level434 : EvidenceLevel
{
    public required SceneObject Scene1, Scene2, speechText1;
    public required Clip womanCry, FamilyLaugh;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Show(Scene1);
        Hide(Scene2, speechText1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override void OnStart()
    {
        base.OnStart();
        Play(womanCry);
    }

    // No closing line: the grin and the laughter say it.
    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(Scene1, Scene2);
        Play(FamilyLaugh);
        yield return Wait(1);
        yield return Wait(0);
    }
}
