/*
 * Measures how long a timed move stays winnable by replaying the level from the start with the
 * move a little later each time. Wins turns one replay into a yes or no, and the test measures the
 * first unbroken stretch of yeses.
 */
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

public class TimingTests
{
    private const float Tick = 0.1f, HumanWindow = 0.4f;

    /// <summary>Tries the move at every tenth of a second after the cue, and wants an unbroken run of wins.</summary>
    [Theory]
    [InlineData(76, "move hitter; near Top ready 200; gone Top", "tap hitter")]
    [InlineData(193, "move kicker; wait 0.5; near Top female2_1 200", "tap kicker")]
    [InlineData(191, "gone bird; see bird", "swipe swipeObj 300,0")]
    [InlineData(438, "move btnMan; near mat manPos1 900", "tap btnMan")]
    public void AMoveThatMustBeTimedLeavesAPersonEnoughTime(int level, string cue, string move)
    {
        // Delays run from 0 to 2.4 seconds. Losses before the first win are skipped, and counting
        // stops at the next loss. Five wins in a row span four gaps, or 0.4 seconds, which is just
        // enough; more than 2 seconds fails too.
        var window = Enumerable.Range(0, 25)
            .Select(ticks => Wins(level, FormattableString.Invariant($"{cue}; wait {ticks * Tick}; {move}")))
            .SkipWhile(won => !won).TakeWhile(won => won).Count();
        Assert.InRange((window - 1) * Tick, HumanWindow, 2);
    }

    private static bool Wins(int level, string walkthrough)
    {
        using var run = LevelPlay.Open(level, new HeadlessHost());
        try
        {
            new LevelPlay(run).Play(walkthrough);
            return true;
        }
        catch (PlaytestException)
        {
            // Only a playtest failure counts as a loss; any other exception still fails the test.
            return false;
        }
    }
}
