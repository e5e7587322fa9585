/*
 * Checks that the shipped level order starts with 1 and 2, repeats no level, has a length
 * divisible by ten and, joined with the special levels and reachable bonus levels, covers exactly
 * the repository's levels.
 */
using Quandor.Game.Core;
using Quandor.Playtest;

namespace Quandor.Tests.Game;

public class LevelOrderTests
{
    [Fact]
    public void TheOrderFillsItsMapPiecesAndEveryLevelCanBeReached()
    {
        using var run = LevelPlay.Open(1, new HeadlessHost());
        var shipped = LevelOrderList.Parse(Repository.Assets.Resources.ReadText("Remote/LevelOrder.json"));
        var order = shipped.liste.Skip(1).Select(level => level.Number).ToList();
        Assert.Equal((1, 2, 0), (order[0], order[1], order.Count % 10));
        Assert.Distinct(order);

        // A bonus level is reachable when its locker's place lies within the order's length.
        var unlocked = BonusLevelManager.Instance.lockerLevelId.Count(place => place <= order.Count);
        var bonusLevels = run.Game().BonusLevelIds.Take(unlocked);
        Assert.Equal(Repository.Levels.Order(), order.Union(bonusLevels).Union(run.Game().specialLevelIds).Order());
    }
}
