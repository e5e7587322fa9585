namespace Quandor.Game.Levels;

/// <summary>A batter needs one hit, whatever the pitcher throws.</summary>
public sealed class Level76 : BallLevel
{
    public required SceneObject smilingMan;

    protected override bool IsSolved => Found<BaseballEvidence>(proofs);

    protected override void Arrange() => Hide([speechText, smilingMan, .. balls]);

    protected override Routine Done()
    {
        yield return Wait(0);
    }
}
