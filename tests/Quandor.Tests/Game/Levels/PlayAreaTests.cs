/*
 * Drops a tool where it could be lost, then checks that the pointer can still reach it and that
 * the level can still be won.
 */
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

public class PlayAreaTests
{
    [Theory]
    [InlineData(350, "tool", -900, 3000)]
    [InlineData(344, "dedector", 170, 110)]
    public void AToolDroppedOutsideTheWindowOrUnderAButtonCanBePickedUpAgain(int level, string tool, float x, float y)
    {
        using var run = LevelPlay.Open(level, new HeadlessHost());
        run.WaitFor("input to open", () => run.Game().levelStart);
        var held = run.Player.Reach(tool);
        run.Player.Press();
        // The pointer is moved through the input directly, to a point that may lie far outside the
        // window.
        run.World.Input.PointerMove(new Vector2(x, y));
        run.Player.Release();

        Assert.True(run.World.Input.HitAt(held.ScreenRect.Centre)?.IsUnder(held));
        run.WinLevel();
    }
}
