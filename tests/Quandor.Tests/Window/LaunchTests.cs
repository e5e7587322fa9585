/*
 * Starts the real program under conditions that it must refuse or live with, and judges it from
 * outside, by its exit status, its standard error and its window. Refusals go through
 * AssertRefused, which runs a GameProcess of its own beside any that the test's Desk has open.
 */
using Quandor.Tests.Engine.Storage;

namespace Quandor.Tests.Window;

public class LaunchTests
{
    [Theory]
    [InlineData("--fast")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    public void ABadArgumentIsRefused(params string[] arguments) =>
        AssertRefused(null, arguments, "Usage: Quandor [--data-dir DIR]");

    [Theory]
    [InlineData(null)]
    [InlineData(":4242")]
    public void HavingNoDisplayIsRefused(string? display)
    {
        using var data = new ScratchFolder();
        AssertRefused(display, ["--data-dir", data.Root], "no display");
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstIsGoneHoweverItWent()
    {
        using var desk = new Desk();
        desk.Launch();
        AssertRefused(desk.Display.Name, ["--data-dir", desk.Data.Root], "already running");

        // SIGKILL leaves the game no chance to tidy up, so whatever marks a copy as running must
        // not outlive its process.
        desk.Game.Signal("KILL");
        desk.Launch();
    }

    [Fact]
    public void AnUnwritableDataFolderIsReportedAndTheWindowStillOpens()
    {
        using var desk = new Desk();
        using var game = new GameProcess(desk.Display.Name, ["--data-dir", desk.Data.Unwritable()]);
        game.WaitUntil(() => game.ErrorLines.Any(line => line.Contains("Cannot write")), "a warning");
        desk.Display.Xdotool("search", "--name", "^Quandor$");

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
    }

    private static void AssertRefused(string? display, string[] arguments, string reason)
    {
        using var game = new GameProcess(display, arguments);
        Assert.NotEqual(0, game.WaitForExit());
        // Exactly one line is allowed, so a stack trace or a second message fails too. WaitForExit
        // has already drained the output.
        Assert.Contains(reason, Assert.Single(game.ErrorLines));
    }
}
