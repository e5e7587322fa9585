namespace Quandor.Game.Levels;

/// <summary>A woman will not get off a barrel of fizzy pop, until it has been shaken enough.</summary>
public sealed class Level9 : EvidenceLevel
{
    public required SceneObject woman, laughingMan, smokeEffect, speechBubble1, speechBubble2;
    public required Clip womanScreaming;

    protected override bool IsSolved => Found<NClickProof>(proofs);
    protected override bool Gated => false;

    protected override void Arrange() => Hide(speechBubble1, speechBubble2, laughingMan, smokeEffect);

    protected override Routine LetsStart()
    {
        yield return Opening(speechBubble1);
        yield return StandardIntro(speechBubble2);
    }

    protected override Routine Done()
    {
        Show(smokeEffect, laughingMan);
        Trigger(woman, "Uc");
        Play(womanScreaming);
        Hide(speechBubble1, speechBubble2);
        yield return Wait(0);
    }
}
