namespace Quandor.Game.Levels;

/// <summary>
/// A granny has knitted forty scarves and has nobody to wear them. Her needles overheat, a stork brings a grandchild,
/// or the pets dress up.
/// </summary>
public sealed class Level61 : ThreeTurnsLevel
{
    public required Clip burnSound, babySound, happySound;

    protected override Clip[] Sounds => [burnSound, babySound, happySound];
}
