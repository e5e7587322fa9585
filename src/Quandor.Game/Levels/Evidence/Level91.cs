namespace Quandor.Game.Levels;

/// <summary>A prisoner gets the door that he wished for, though not where he hoped it would lead.</summary>
public sealed class Level91 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, man1, man2;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Hide(speechText1, speechText2, man2);
        Show(man1);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Swap(man1, man2);
        Hide(speechText1);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
