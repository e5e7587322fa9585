namespace Quandor.Game.Levels;

/// <summary>A mended cable brings a guitarist his light, and a look at his audience.</summary>
public sealed class Level318 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, man1, man2, cable, bg2, sparkGroup;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1);
        Show(man1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1, sparkGroup);
        Show(bg2, cable, man2, speechText2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
