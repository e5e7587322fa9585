namespace Quandor.Game.Levels;

/// <summary>Gran kicks a ball at a kite that is stuck in a tree.</summary>
public sealed class Level193 : BallLevel
{
    public required SceneObject female1_1, female1_2, female2_1, female2_2, speechText2;

    protected override bool IsSolved => Found<FootballEvidence>(proofs);

    protected override void Arrange() => Hide([speechText, speechText2, female1_2, female2_2, .. balls]);

    protected override Routine Done()
    {
        Hide(female1_1, female2_1, speechText);
        Show(female1_2, female2_2);
        yield return Talk(speechText2);
        yield return Wait(0);
    }
}
