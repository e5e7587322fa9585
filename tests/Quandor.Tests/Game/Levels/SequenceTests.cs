/*
 * Taps the sandbags before the level is ready for input and checks that the level counts them,
 * ends at once and later removes the bags.
 */
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

public class SequenceTests
{
    [Fact]
    public void SandbagsDroppedDuringTheIntroCountAndEndTheLevelAtOnce()
    {
        using var run = LevelPlay.Open(429, new HeadlessHost());
        var level = run.Game().CurrentLevel!.Get<Level429>();
        run.Wait(0.6f);
        // The first bag is tapped twice, with the second between, before the third ends the level.
        foreach (var bag in (string[])["bag1GO", "bag2GO", "bag1GO", "bag3GO"]) run.Player.Tap(bag);

        Assert.False(run.Game().levelStart);
        Assert.True(level.levelComplated);
        Assert.True(level.manPos2.IsShown);

        run.Wait(1);
        Assert.False(level.bag1GO.Exists());
        Assert.False(level.bag3GO.Exists());
    }
}
