namespace Quandor.Game.Levels;

/// <summary>
/// A cat burglar on the rooftops plans one last job. She singes her tail on a firework, is caught, or retires to grow
/// tomatoes.
/// </summary>
public sealed class Level65 : ThreeTurnsLevel
{
    public required Clip burnSound, prisonSound, happySound;

    protected override Clip[] Sounds => [burnSound, prisonSound, happySound];
}
