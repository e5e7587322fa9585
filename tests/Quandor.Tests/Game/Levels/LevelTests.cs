/*
 * Plays every level in the repository through to its win, then checks the playtest tools
 * themselves: a walkthrough that should not pass must fail for the expected reason, and the same
 * seed must give the same picture.
 */
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

public class LevelTests
{
    public static TheoryData<int> Levels => [.. Repository.Levels];

    [Theory]
    [MemberData(nameof(Levels))]
    public void IsWonByItsWalkthrough(int level) => PlayCommand.Solve(level, () => new HeadlessHost());

    /// <summary>
    /// The last value is a fragment of the expected message, so a walkthrough that fails for some
    /// other reason does not pass the test.
    /// </summary>
    [Theory]
    [InlineData(15, "drag money hat; unsolved", "the level ended")]
    [InlineData(15, "tap standingMan", "there to press")]
    [InlineData(15, "drag money standingMan/nothing", "there is no")]
    [InlineData(15, "space 1", "no prompt")]
    [InlineData(15, "drag money 0,-200", "record the win")]
    [InlineData(3, "tap right; wrong", "wrong-answer banner")]
    public void AWalkthroughThatAPlayerCouldNotWinWithFails(int level, string walkthrough, string why)
    {
        using var run = LevelPlay.Open(level, new HeadlessHost());
        Assert.Contains(why, Assert.Throws<PlaytestException>(() => new LevelPlay(run).Play(walkthrough)).Message);
    }

    [Fact]
    public void ARunRepeatsExactly()
    {
        // Each call opens a fresh run with the same seed, so any difference in the final frame's
        // PNG bytes fails the test.
        static byte[] Ending()
        {
            using var run = LevelPlay.Open(15, new HeadlessHost { Seed = 7 });
            run.WinLevel();
            using var frame = run.Shoot(270);
            return frame.ToPng();
        }

        Assert.Equal(Ending(), Ending());
    }
}
