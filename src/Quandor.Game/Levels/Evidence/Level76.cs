namespace Quandor.Game.Levels;

/// <summary>A batter needs one hit to stay on the team, whatever the pitcher throws.</summary>
public sealed class Level76 : BallLevel
{
    public required SceneObject smilingMan;

    protected override bool IsSolved => Found<BaseballEvidence>(proofs);

    protected override void Arrange() => Hide([speechText, smilingMan, .. balls]);

    // The cheer that the hit shows pops up and types itself; it is read before the banner.
    protected override Routine Done()
    {
        yield return Wait(2.5f);
    }
}
