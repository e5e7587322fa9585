namespace Quandor.Game.Levels;

/// <summary>
/// A baker has copied her neighbour's strawberry tart. Her copy burns, the two have a flour fight, or they bake one
/// tart together.
/// </summary>
public sealed class Level93 : ThreeTurnsLevel
{
    public required Clip burnSound, warSound, forgiveSound;

    protected override Clip[] Sounds => [burnSound, warSound, forgiveSound];

    /// <summary>The fight is heard through the smoke; the burning and the making up only when they are seen.</summary>
    protected override bool HeardAtPick(int fate) => fate == 1;
}
