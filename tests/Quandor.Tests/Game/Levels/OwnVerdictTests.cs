/*
 * Follows level 141 through its own counting of drops and its own right and wrong answers, reading
 * the level script's fields between the steps.
 */
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

public class OwnVerdictTests
{
    [Fact]
    public void TheBaggageBeltsCountEveryDropAndTwoDropsOnOneBeltAreEnough()
    {
        using var run = LevelPlay.Open(141, new HeadlessHost());
        var level = run.Game().CurrentLevel!;
        var script = level.Get<Level141>();
        void Perform(string steps) => new Steps(run, level, () => false).Perform(steps);

        // The first drop raises the counter to 1, opens no evidence and leaves inNest false again,
        // which is why the flag can be raised by hand below to stand for a second drop.
        Perform("ready; drag suitcase nest1; wait 0.2; tap right; see proofAnimator");
        Assert.Equal((1, false, false), (script.counter, script.evidenceOpened, script.nest1.inNest));
        Assert.Equal(script.proofLcalizedText2, script.proofText!.Says);

        // A later drop on the same belt counts again.
        script.nest1.inNest = true;
        Perform("wait 0.2");
        Assert.Equal((2, true), (script.counter, script.evidenceOpened));

        Perform("wait 2; tap wrong; wrong; tap right; see beach");
    }
}
