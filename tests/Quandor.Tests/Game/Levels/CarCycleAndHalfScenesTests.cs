/*
 * Plays four levels without a display and checks what is on screen between the last correct drop
 * and the ending. Play opens a level, waits for input to open and performs the walkthrough steps;
 * the test then reads the level's public fields or finds parts by name. Time moves on through the
 * waits, so the moment at which a value is read matters.
 */
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

/// <summary>
/// The traffic of the lollipop level, the two floors of the plug level, and the parts that show before an ending.
/// </summary>
public class CarCycleAndHalfScenesTests
{
    [Fact]
    public void TheTrafficStopsWithOneStillCarInPlaceOfTheMovingOne()
    {
        using var run = Play(340, "drag lollipop nest1");
        var level = run.World.Find<Level340>()!;
        // Read before the wait, because this index names the still car that must be the one left
        // showing.
        var stopped = level.i;
        run.Wait(1.1f);

        Assert.DoesNotContain(level.cars, car => car.IsShown);
        Assert.Equal([stopped], Enumerable.Range(0, level.carsBasic.Count).Where(k => level.carsBasic[k].IsShown));
        var last = level.i;
        // Two more seconds prove that the index has come to rest and is not merely between two
        // cars.
        run.Wait(2);
        Assert.Equal(last, level.i);
        Assert.DoesNotContain(level.cars, car => car.IsShown);
    }

    [Theory]
    [InlineData("drag plug1 nest1; wait 1; drag plug2 nest2")]
    [InlineData("drag plug2 nest2; wait 3; drag plug1 nest1")]
    public void BothFloorsPlayOnceAndTheLevelEndsTwoAndAHalfSecondsAfterTheSecondPlug(string steps)
    {
        using var run = Play(389, steps);
        var level = run.World.Find<Level389>()!;
        // Taken after both drops, so the three seconds between the plugs in the second case do not
        // count towards the ending.
        var lastDrop = run.World.Time.Now;
        run.WaitFor("the win", () => !run.Game().levelStart);

        Assert.InRange(run.World.Time.Now - lastDrop, 2.2f, 2.6f);
        Assert.True(level.topManSecond.IsShown && level.botManSecond.IsShown && level.botWomanSecond.IsShown);
        Assert.Equal((1, 1), (level.a, level.i));
    }

    [Theory]
    [InlineData(381, "drag cable1 nest1; drag cable2 nest2", "line2", true)]
    [InlineData(381, "drag cable1 nest1; drag cable2 nest2", "line3", false)]
    [InlineData(323, "drag hat nest1", "bottle1", true)]
    [InlineData(323, "drag hat nest1", "lightSun", false)]
    [InlineData(323, "drag hat nest1", "bottle2", false)]
    public void EachFilledTargetShowsItsOwnPartBeforeTheEnding(int number, string steps, string part, bool shown)
    {
        using var run = Play(number, steps);
        // Input is still open here, which proves that the part is judged before the win.
        Assert.True(run.Game().levelStart);
        Assert.Equal(shown, run.Game().CurrentLevel!.Find(part)!.IsShown);
    }

    /// <summary>
    /// The caller owns the returned run and must dispose it.
    /// </summary>
    private static GameRun Play(int number, string steps)
    {
        var run = LevelPlay.Open(number, new HeadlessHost());
        run.WaitFor("input to open", () => run.Game().levelStart);
        new Steps(run, run.Game().CurrentLevel!, () => false).Perform(steps);
        return run;
    }
}
