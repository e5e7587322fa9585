/*
 * Pins down when the engine calls behaviours and what objects look like to the rest of the world
 * in between. Tests build probes from templates, step a set number of frames and compare the
 * recorded calls as text. Since each look empties the record, every comparison covers only what
 * happened since the one before. The last test stands apart and checks the bounds of random whole
 * numbers.
 */
namespace Quandor.Tests.Engine.Scenes;

public class LifecycleTests
{
    [Fact]
    public void EveryCreateComesBeforeAnyStartAndHiddenObjectsWait()
    {
        using var run = Probing.Run();
        var root = run.Build(
            "objects: [{ name: a, Probe: { hidesAtCreate: c } }, { name: b, Probe: {} }, { name: c, Probe: {} }]");
        run.Step();
        // Object a hides c during its own create, before c's turn, so c gets no call at all yet.
        Assert.Equal("a.create b.create a.start b.start a.frame b.frame", run.Heard("create", "start", "frame"));

        root.Find("c")!.Show();
        root.Find("a")!.Hide();
        root.Find("a")!.Show();
        run.Step();
        // Showing c creates and enables it at once, but its start waits for the step. Hiding and
        // showing a brings neither a second create nor a second start.
        Assert.Equal("c.create c.enable a.disable a.enable c.start", run.Heard("create", "start", "enable", "disable"));
    }

    [Fact]
    public void ASecondIsSixtyFramesAndFiftyPhysicsStepsUnlessTimeStandsStill()
    {
        using var run = Probing.Run();
        run.Build("{ name: a, Probe: {} }");
        run.Step(60);
        // Counted from the list itself, because Heard would clear the physics calls that the next
        // line needs.
        var frames = Probe.Calls(run.World).Count(call => call == "a.frame");
        Assert.Equal((60, 50), (frames, run.Heard("physics").Split(' ').Length));

        run.World.Time.Scale = 0;
        run.Step(60);
        Assert.Equal(("", 1f, 2f), (run.Heard("physics"), run.World.Time.Now, run.World.Time.UnscaledNow));
    }

    [Fact]
    public void ADestroyedObjectVanishesFromSearchesAtOnceAndLeavesAtTheEndOfTheFrame()
    {
        using var run = Probing.Run();
        var root = run.Build("objects: [{ name: a, tag: x, Probe: {} }]");
        var probe = run.World.Find<Probe>();
        run.Step();
        run.Heard();

        root.Destroy();
        Assert.False(probe.Exists() || run.World.Find<Probe>() is not null || run.World.FindTagged("x").Any());
        // Only searches change at once: the callbacks come with the next step, and without another
        // frame call.
        Assert.Empty(run.Heard("destroy"));
        run.Step();
        Assert.Equal("a.disable a.destroy", run.Heard("frame", "disable", "destroy"));
    }

    [Fact]
    public void AnExceptionIsLoggedWithItsPathAndEndsOnlyThatCall()
    {
        using var run = Probing.Run();
        run.ExpectedErrors.Add("Fixture/a");
        run.Build("objects: [{ name: a, Probe: { throwsAt: frame } }, { name: b, Probe: {} }]");
        run.Step(2);
        Assert.Equal("a.frame b.frame a.frame b.frame", run.Heard("frame"));
        // One for each of the two frames: a throw neither disables the behaviour nor keeps b from
        // its turn.
        Assert.Equal(2, run.Logged.Count(entry => entry.Kind == LogKind.Exception));
    }

    [Fact]
    public void MovingToAnotherParentKeepsThePlaceOnScreenAndACameraGivesWorldUnits()
    {
        using var run = Probing.Run();
        var root = run.Build("objects: [{ name: a, at: [100, 50], size: 80 }, " +
            "{ name: b, at: [-200, 0], scale: 2, turn: 90 }, { name: world, Camera: { unit: 100 } }]");
        var (moved, before) = (root.Find("a")!, root.Find("a")!.ScreenRect);
        moved.SetParent(root.Find("b")!);
        var after = moved.ScreenRect;
        Assert.True(Vector2.Distance(before.Min, after.Min) + Vector2.Distance(before.Max, after.Max) < 0.01f);

        moved.SetParent(root.Find("world")!);
        // The object is still 100 right and 50 up from the centre, which at 100 units to one is
        // (1, 0.5).
        Assert.True(Vector2.Distance(new Vector2(1, 0.5f), moved.Position) < 0.001f);
    }

    /// <summary>
    /// The first bound can be drawn and the second cannot, even when it is the lower: 2 and -2 give
    /// -1 to 2. Equal bounds give that number. With 200 draws both extremes turn up.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 1)]
    [InlineData(2, -2, -1, 2)]
    [InlineData(5, 5, 5, 5)]
    public void AWholeRangeLeavesOutItsSecondBound(int first, int second, int lowest, int highest)
    {
        var chance = new Chance(1);
        var drawn = Enumerable.Range(0, 200).Select(_ => chance.Range(first, second)).ToList();
        Assert.Equal((lowest, highest), (drawn.Min(), drawn.Max()));
    }
}
