namespace Quandor.Game.Levels;

/// <summary>A spoken fate level whose three fates are a scorching, a locking-up and a happy ending.</summary>
public abstract class ThreeFateLevel : SpokenFateLevel
{
    public required Clip burnSound, prisonSound, happySound;

    protected sealed override Clip[] Sounds => [burnSound, prisonSound, happySound];
}
