namespace Quandor.Game.Levels;

/// <summary>A graveyard spider has no web for Halloween. The one drawn for her is bouncy.</summary>
public sealed class Level424 : EvidenceLevel
{
    public required SceneObject speechText1, speechText2, spiderPos1, spiderPos2;

    protected override bool IsSolved => Found<DrawProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechText1);

    protected override Routine LetsStart() => StandardIntro(speechText1);

    protected override Routine Done()
    {
        Hide(speechText1);
        Swap(spiderPos1, spiderPos2);
        yield return Wait(2.3f);
        Freeze(spiderPos2.Get<Animator>());
        yield return Talk(speechText2);
        yield return Wait(0.5f);
    }
}
