namespace Quandor.Game.Core;

/// <summary>What the game flow asks of the daily bonus.</summary>
public interface IDailyBonus
{
    bool bonusready { get; }
}

/// <summary>What the game flow asks of the special levels.</summary>
public interface ISpecialLevels
{
    bool specialready { get; }

    void CheckSpecialLevel(bool RVWatched);

    void SpecialLevelWin();
}
