/*
 * Checks the animator through whole playtest runs: an object is built from YAML, triggers or bools
 * are set, and time is moved on by Wait or Step before its displacement is read.
 */
using Quandor.Playtest;

namespace Quandor.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void ATriggerMovesTheObjectAtItsSpeedCallsItsEventAndFreezesWhenDisabled()
    {
        using var run = Probing.Run();
        // At speed 2 the one-second move takes half a second, so a wait of 0.25 covers 50 of the
        // 100 units. The second wait after the freeze covers the rest, 600 to 650, while
        // LocalPosition stays at 10 because the animation does not write to it.
        var thing = run.Build("{ name: a, Probe: {}, at: [10, 0], speed: 2, " +
            "on: { Go: { time: 1, by: [100, 0], ease: linear, do: Note(arrived) } } }");
        var animator = thing.Get<Animator>();
        animator.SetTrigger("Go");
        run.Wait(0.25f);
        animator.Enabled = false;
        run.Wait(1);
        Assert.Equal(600, thing.Position.X, 0.1f);

        animator.Enabled = true;
        run.Wait(0.25f);
        Assert.Equal((650, 10, "a.arrived"), (thing.Position.X, thing.LocalPosition.X, run.Heard("arrived")));
    }

    [Fact]
    public void InterruptedShakesDoNotDriftAndABoolReturnsToRest()
    {
        using var run = Probing.Run();
        var thing = run.Build("on: { Go: { by: [100, 0] }, Shake: shake, Sway: sway }");
        var animator = thing.Get<Animator>();
        // Go comes first, then twenty shakes, each cut off after two steps. Any leftover from a
        // shake would add up and move the offset away from Go's 100.
        foreach (var trigger in Enumerable.Repeat("Shake", 20).Prepend("Go"))
        {
            animator.SetTrigger(trigger);
            run.Step(2);
        }

        run.Wait(1);
        Assert.Equal(new Vector2(100, 0), thing.Displacement.Offset);

        animator.SetBool("Sway", true);
        run.Wait(0.9f);
        Assert.NotEqual(0, thing.Rotation);
        animator.SetBool("Sway", false);
        run.Wait(0.3f);
        Assert.Equal(Displacement.Rest, thing.Displacement);
    }

    [Fact]
    public void AnUnknownTriggerIsAnError()
    {
        using var run = Probing.Run();
        // SetTrigger itself must not throw here; the fault comes out of the next Step.
        run.Build("idle: bob").Get<Animator>().SetTrigger("Jump");
        Assert.Contains("no trigger \"Jump\"", Assert.Throws<PlaytestException>(() => run.Step()).Message);
    }
}
