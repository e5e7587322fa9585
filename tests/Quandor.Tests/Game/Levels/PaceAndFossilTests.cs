/*
 * Covers two levels with a rule of their own: random cycling speeds that must keep one rider
 * slowest, and a puzzle that is won only when its third piece is placed. Both tests read the level
 * script directly, before and after the event that matters.
 */
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

/// <summary>
/// The cycling club's pace, drawn anew round Gran each time, and a fossil that waits for every one of its bones.
/// </summary>
public class PaceAndFossilTests
{
    [Fact]
    public void GranAlwaysPedalsSlowestWhileTheClubsPaceIsDrawnAnew()
    {
        using var run = LevelPlay.Open(197, new HeadlessHost());
        // Finds the level anew on each call, so that after the reload the speeds come from the
        // level then in the world.
        float[] Paces() => [.. run.World.Find<Level197>()!.bicycle.Select(bicycle => bicycle.Speed)];
        var first = Paces();
        run.Game().CheatLoadLevel(197);
        run.Step();
        var second = Paces();

        foreach (var paces in (float[][])[first, second])
        {
            // The middle bicycle is Gran's and has a fixed speed of 0.4. The other two are drawn
            // between 0.6 and 0.9, so she is slowest whatever the draw.
            Assert.Equal(0.4f, paces[1]);
            Assert.All([paces[0], paces[2]], pace => Assert.InRange(pace, 0.6f, 0.9f));
        }

        Assert.NotEqual(first, second);
    }

    [Theory]
    [InlineData("drag tail tailPlace; drag head headPlace", "drag ribs ribsPlace")]
    [InlineData("drag ribs ribsPlace; drag tail tailPlace", "drag head headPlace")]
    public void TheFossilWaitsForEveryBoneInAnyOrder(string twoBones, string lastBone)
    {
        using var run = LevelPlay.Open(224, new HeadlessHost());
        run.WaitFor("input to open", () => run.Game().levelStart);
        var level = run.World.Find<Level224>()!;
        var steps = new Steps(run, level.Object, () => false);

        steps.Perform(twoBones);
        // A full second passes with two bones placed, so a win that merely came late would be
        // caught here.
        run.Wait(1);
        Assert.True(run.Game().levelStart);
        Assert.False(level.fishFinal.IsShown);

        steps.Perform(lastBone);
        run.WaitFor("the win", () => !run.Game().levelStart);
        Assert.True(level.fishFinal.IsShown && level.smilingHead.IsShown);
        Assert.DoesNotContain(level.parts, part => part.IsShown);
        Assert.False(level.doganAnimator.Enabled);
        Assert.Equal(1, level.drawing.Object.Alpha);
    }
}
