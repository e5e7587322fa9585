/*
 * Checks the timing of routines, which run across frames, and what stops them. Tests start a
 * routine on a probe, step or wait for simulated time, and compare the frames or flags that it
 * left behind.
 */
namespace Quandor.Tests.Engine.Scenes;

public class RoutineTests
{
    [Fact]
    public void RoutinesStartAtOnceAndNestWithoutLosingFrames()
    {
        using var run = Probing.Run();
        var frames = new List<long>();
        run.Build("Probe: {}").Get<Probe>().Run(Outer());
        run.Step(40);
        // Outer and Inner both begin in frame 0. Wait(0) takes one frame, and Outer goes on in the
        // same frame 1 in which Inner ends. Half a second is 30 frames, which gives 31.
        Assert.Equal([0, 0, 1, 1, 31], frames);

        Routine Outer()
        {
            frames.Add(run.World.Time.Frame);
            yield return Inner();
            frames.Add(run.World.Time.Frame);
            yield return Routines.Wait(0.5f);
            frames.Add(run.World.Time.Frame);
        }

        Routine Inner()
        {
            frames.Add(run.World.Time.Frame);
            yield return Routines.Wait(0);
            frames.Add(run.World.Time.Frame);
        }
    }

    /// <summary>
    /// Hiding ends a routine for good, even if the object is shown again at once, but a delayed
    /// call outlives it. Disabling the behaviour stops neither, and destroying the object stops
    /// both.
    /// </summary>
    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("hide", false, true)]
    [InlineData("blink", false, true)]
    [InlineData("destroy", false, false)]
    public void WhatEndsARoutineAndWhatEndsADelayedCall(string fate, bool routineFinishes, bool callIsMade)
    {
        using var run = Probing.Run();
        var probe = run.Build("Probe: {}").Get<Probe>();
        var (finished, called) = (false, false);
        probe.Run(Tween.Over(0.2f, Ease.Linear, t => finished = t == 1));
        probe.After(0.2f, () => called = true);

        if (fate == "disable") probe.Enabled = false;
        if (fate is "hide" or "blink") probe.Object.Hide();
        if (fate == "blink") probe.Object.Show();
        if (fate == "destroy") probe.Object.Destroy();
        run.Wait(0.3f);
        Assert.Equal((routineFinishes, callIsMade), (finished, called));
    }
}
