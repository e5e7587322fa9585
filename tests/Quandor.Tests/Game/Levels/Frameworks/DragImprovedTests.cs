/*
 * Loads one draggable object with many decorators and checks that they take effect during a drag
 * and are undone when it ends. The drag ends by release, by being consumed from outside or by a
 * lock, and the same expectations follow in each case. Stage builds the fixture and plays the
 * steps; the resting place and art are recorded before the press for comparison.
 */
using Quandor.Game.Levels;

namespace Quandor.Tests.Game.Levels.Frameworks;

public class DragImprovedTests
{
    /// <summary>
    /// The Birak and Surukle handlers both play bump, and lockList names the object that LockMono
    /// will lock.
    /// </summary>
    private const string Decorated = """
        GameLock: { lockList: it }
        objects:
          - name: it
            use: carried
            art: cat
            size: 200
            at: [100, 100]
            on: { Birak: bump, Surukle: bump }
            ScaleChange: {}
            Offset: { offSet: [0, 100] }
            ChangeLayer: { layer: front }
            ChangeGfx: { dragGfx: anvil }
            AnimationStopController: {}
            AnimationDragController: { dragAnimation: self }
            ChangeGraphics: { normalGraphic: normal, holdGraphic: held }
            objects: [{ name: normal, art: egg }, { name: held, art: egg }]
          - { name: front, at: [-300, 50] }
        """;

    [Theory]
    [InlineData("released")]
    [InlineData("consumed")]
    [InlineData("locked")]
    public void HoweverADragEndsItsDecoratorsAreUndoneExactlyOnce(string end)
    {
        using var stage = new Stage(Decorated);
        var (it, home, art) = (stage["it"], stage["it"].ScreenPosition, stage["it"].Get<Image>().Art);
        stage.Play("press it; move 200,0");
        Assert.Equal(
            (1.5f, "held godEffect", stage["front"]),
            (it.LocalScale.X, stage.Seen("normal held godEffect"), it.Parent));
        // The object rides 100 units from the pointer along Y, as its Offset asks.
        Assert.Equal(stage.Run.Player.Pointer + new Vector2(0, 100), it.ScreenPosition);
        Assert.False(it.Get<Animator>().Enabled);
        Assert.NotEqual(art, it.Get<Image>().Art);

        if (end == "consumed") it.Get<DragImproved>().DestroyedFromOutside();
        if (end == "locked") stage.Root.Get<GameLock>().LockMono();
        // A consumed or locked drag has already ended here, so the move and release must neither
        // drag the object again nor undo a decorator twice.
        stage.Play("move 0,200; release");
        Assert.Equal(
            (1f, "normal", home, art),
            (it.LocalScale.X, stage.Seen("normal held godEffect"), it.ScreenPosition, it.Get<Image>().Art));
        Assert.Equal((true, "Surukle"), (it.CatchesPointer, it.Get<Animator>().State));
        // Pressing works again after the drag unless the lock ended it.
        Assert.Equal(end != "locked", stage.Run.Player.CanPress("it"));
    }
}
