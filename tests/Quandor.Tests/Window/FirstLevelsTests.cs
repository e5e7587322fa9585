using Quandor.Playtest;

namespace Quandor.Tests.Window;

public class FirstLevelsTests
{
    [Fact]
    public void TwoLevelsWonWithTheMouseAreRememberedAfterARestart()
    {
        var (camera, closer, answer, next, scissors, rope) = Rehearse();
        using var desk = new Desk();

        // However slow the machine, the first adverts must not come due in the middle of this.
        File.WriteAllText(
            desk.Data.PathOf("settings.json"), """{ "remote": { "Android_InterstitialDelay": 86400 } }""");
        var game = desk.Launch();
        desk.WaitForLog("Level 1 begins");
        RepeatUntil("Level 1 is won", () => desk.Click(camera), () => desk.Click(closer), () => desk.Click(answer));
        RepeatUntil("Level 2 begins", () => desk.Click(next));
        RepeatUntil("Level 2 is won", () => desk.Drag(scissors, rope));
        desk.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.ErrorLines, line => !line.StartsWith("Warning"));

        desk.Launch();
        desk.WaitForLog("at place 3 of the order");
        Assert.DoesNotContain("Level 1 begins", desk.Log);
        Assert.Equal((3, 100), ((int)desk.Prefs["BolumNo"]!, (int)desk.Prefs["Puan"]!));

        // A gesture that comes too early does nothing, so they go round until the game has taken them.
        void RepeatUntil(string logged, params Action[] gestures)
        {
            var made = 0;
            game.WaitUntil(IsLoggedElseTryAgain, $"\"{logged}\" in the log");

            bool IsLoggedElseTryAgain()
            {
                if (desk.Log.Contains(logged)) return true;
                gestures[made++ % gestures.Length]();
                return false;
            }
        }
    }

    /// <summary>Plays the same way without a window, to learn where things are.</summary>
    private static (Vector2 Camera, Vector2 Closer, Vector2 Answer, Vector2 Next, Vector2 Scissors, Vector2 Rope)
        Rehearse()
    {
        using var run = GameRun.Launch().Playing();
        var (camera, closer, answer, next) = (Tap("camera"), Tap("closer"), Tap("right"), Tap("nextButton"));
        run.Playing().Player.Reach("scissors");
        var rope = run.Game().CurrentLevel!.Find("rope")!.ScreenRect.Centre;
        return (camera, closer, answer, next, run.Player.Pointer, rope);

        Vector2 Tap(string name)
        {
            // The second reach is for where it comes to rest.
            run.Player.Reach(name);
            run.Wait(1);
            run.Player.Tap(name);
            return run.Player.Pointer;
        }
    }
}
