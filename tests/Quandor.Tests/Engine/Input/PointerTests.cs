/*
 * Plays pointer input into small scenes and checks which objects hear of it, and in what order.
 * Probes in the templates write down their events, and a test reads them back as one line of text.
 * Input comes either through the simulated player or straight into the world's input, where the
 * test steps the frames itself.
 */
namespace Quandor.Tests.Engine.Input;

public class PointerTests
{
    private const string Under = "{ name: under, size: 300, Probe: {}, click: Note(click) }";

    /// <summary>
    /// The second object lies over the first unless its order is lower. A click on a child with no
    /// handler goes up to its parent. The masked child would cover the centre, but its mask shows
    /// only 175 to 225 to the right of it. Plain art and a drop target let a click through, while a
    /// solid object stops it even though nothing hears it.
    /// </summary>
    [Theory]
    [InlineData("{ name: over, size: 300, Probe: {}, click: Note(click) }", "over.click")]
    [InlineData("{ name: over, size: 300, Probe: {}, click: Note(click), order: -1 }", "under.click")]
    [InlineData("{ name: over, Probe: {}, click: Note(click), objects: [{ art: cat }] }", "over.click")]
    [InlineData("{ name: over, size: 300, Probe: {}, click: Note(click), scale: 0 }", "under.click")]
    [InlineData("{ catchesPointer: false, objects: [{ size: 300, solid: true }] }", "under.click")]
    [InlineData("{ size: 50, at: [200, 0], Mask: {}, objects: [{ size: 900, solid: true }] }", "under.click")]
    [InlineData("{ art: cat, size: 300 }", "under.click")]
    [InlineData("{ size: 300, DropProbe: {} }", "under.click")]
    [InlineData("{ size: 300, solid: true }", "")]
    public void WhatAClickReaches(string onTop, string heard)
    {
        using var run = Probing.Run();
        run.Build($"objects: [{Under}, {onTop}]");
        run.Player.Tap(Screen.Centre);
        Assert.Equal(heard, run.Heard("click"));
    }

    [Fact]
    public void ADropReachesTheTargetBeforeTheDragEndsAndCancelsTheClick()
    {
        using var run = Probing.Run();
        run.Build("objects: [{ name: target, size: 200, at: [300, 0], DropProbe: {} }, " +
            "{ name: thing, size: 200, DragProbe: {}, click: Note(click) }]");
        run.Player.Drag(Screen.Centre, Screen.Centre + new Vector2(300, 0));
        // Click is among the words asked for, so its absence from the text proves that the drag
        // cancelled it.
        Assert.Equal("thing.begin target.drop thing.end", run.Heard("begin", "drop", "end", "click"));
    }

    [Fact]
    public void TwoClicksBetweenFramesBothCount()
    {
        using var run = Probing.Run();
        run.Build(Under);
        // Both presses go in before any frame is stepped, so an input that kept only the latest
        // button state would lose one.
        run.World.Input.PointerMove(Screen.Centre);
        for (var i = 0; i < 2; i++)
        {
            run.World.Input.PointerDown();
            run.World.Input.PointerUp();
        }

        run.Step(4);
        Assert.Equal("under.click under.click", run.Heard("click"));
    }

    [Fact]
    public void AListScrollsByWheelAndByDragWithinItsEnds()
    {
        using var run = Probing.Run();
        var view = run.Build("{ use: scroll-view, contentHeight: 2000 }").Get<ScrollView>();
        run.Player.Drag(Screen.Centre, Screen.Centre + new Vector2(0, 300));
        Assert.InRange(view.Scrolled, 280, 700);
        run.Player.TurnWheel(-20);
        // Twenty steps of the wheel must stop exactly at the list's end, where the position is 0,
        // and not run beyond it.
        Assert.Equal(0, view.NormalizedPosition, 3);
    }
}
