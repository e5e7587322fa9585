namespace Quandor.Game.Levels;

/// <summary>A man locked out of his flat bounces up to his keys on a drawn trampoline, and cannot get down.</summary>
public sealed class Level439 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, manPos1, manPos2, trambolin;
    public required Clip manHappy;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange()
    {
        Show(manPos1);
        Hide(manPos2, speechText1, speechText2);
    }

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Show(trambolin);
        Swap(manPos1, manPos2);
        Play(manHappy);
        yield return Wait(0.5f);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
