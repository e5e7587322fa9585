/*
 * Drives the real game in a window through a Desk, and checks how it quits, resizes, sleeps and
 * plays sound. What the game does is seen only from outside, through its log, saved preferences,
 * screenshots, processor time and recorded audio, so the tests poll with WaitUntil or WaitForLog
 * before they judge. A test that ends with the game quitting also expects exit status 0.
 */
using Quandor.Engine;
using SkiaSharp;

namespace Quandor.Tests.Window;

public class WindowTests
{
    [Theory]
    [InlineData("close")]
    [InlineData("destroy")]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public async Task QuitsCleanlyWithWhatWasJustDoneSaved(string how)
    {
        using var desk = new Desk().Prepare();
        var game = desk.Launch();
        // The clicks go on in the background until the log shows the skip, while this thread
        // watches the same log so as to quit promptly.
        var clicking = desk.SkipALevel();

        // Well inside the quarter of a second that a save may wait.
        game.WaitUntil(desk.HasSkipped, "a level to be skipped");
        if (how == "close") desk.Close();
        else if (how == "destroy") desk.Destroy();
        else game.Signal(how);

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.ErrorLines, line => !line.StartsWith("Warning"));
        // One skip from the prepared state gives order 3 and 99,965 coins; both must have been
        // saved on the way out.
        Assert.Equal(
            (Skipping.FirstOrder + 1, Skipping.FirstCoins - Skipping.SkipPrice),
            ((int)desk.Prefs["BolumNo"]!, (int)desk.Prefs["Puan"]!));
        await clicking;
    }

    [Fact]
    public void FitsASmallDisplayAndRedrawsAtANewSize()
    {
        using var desk = new Desk(displayWidth: 1366, displayHeight: 768);
        desk.Launch();
        // The window keeps the 9:16 shape of the game's screen: 688 × 9 / 16 = 387.
        Assert.Equal(new SKSizeI(387, 688), desk.Bounds.Size);

        var ink = SKColor.Parse(Colour.Parse("ink").ToString());
        desk.Resize(800, 480);
        desk.Game.WaitUntil(IsLetterboxed, "the picture to move to the middle");

        bool IsLetterboxed()
        {
            using var picture = desk.Screenshot();
            // At 480 high the picture is 480 × 9 / 16 = 270 wide, so in 800 columns it fills 265
            // to 534 and leaves 265 on either side. The index modulo the width is a pixel's
            // column.
            var bars = picture.Pixels.Where((_, index) => index % picture.Width is < 265 or >= 535);
            // The width is checked first because a screenshot may still show the old size, for
            // which these columns mean nothing.
            return picture.Width == 800 && bars.All(pixel => pixel == ink);
        }
    }

    [Fact]
    public void SleepsWhileMinimisedYetStillHearsASignal()
    {
        using var desk = new Desk();
        var game = desk.Launch();
        desk.Minimise();
        desk.WaitForLog("Minimised");
        desk.Restore();
        desk.WaitForLog("Restored");
        desk.Minimise();

        // The runtime goes on compiling in the background for a moment, so this waits for a quiet second.
        game.WaitUntil(() => ProcessorTimeOverASecond() < TimeSpan.FromMilliseconds(20), "the game to fall asleep");
        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());

        TimeSpan ProcessorTimeOverASecond()
        {
            // Each poll takes a second itself, so the limit of 20 ms amounts to 2 % of one core.
            var before = game.ProcessorTime;
            Thread.Sleep(1000);
            return game.ProcessorTime - before;
        }
    }

    [Fact]
    public void SoundReachesTheAudioDevice()
    {
        using var desk = new Desk();
        var recording = desk.Data.PathOf("sound.raw");
        // SDL's disk driver writes the samples to a file instead of playing them, so any byte
        // other than zero is sound.
        desk.Environment["SDL_AUDIO_DRIVER"] = "disk";
        desk.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording;
        var game = desk.Launch();

        game.WaitUntil(() => File.ReadAllBytes(recording).Any(sample => sample != 0), "anything but silence");
        desk.Close();
        Assert.Equal(0, game.WaitForExit());
    }
}
