/*
 * Checks the developer menu by driving a headless game that resumes at level 2 and is already in
 * play. The run field is built afresh for each test, since xUnit creates a new instance per test,
 * and Dispose ends it. Each test opens the menu with OpenDeveloperMenu, taps its buttons by name
 * and then reads the world, the purse or the level number.
 */
using Quandor.Game.Core;
using Quandor.Game.Levels;
using Quandor.Playtest;
using Quandor.Tests.Game.Meta;

namespace Quandor.Tests.Game.Core;

public sealed class DeveloperMenuTests : IDisposable
{
    private readonly GameRun run = new HeadlessHost().ResumeAt(2).Playing();

    public void Dispose() => run.Dispose();

    [Fact]
    public void OnlyAQuickRunOfTapsOpensIt()
    {
        // Twelve taps half a second apart must leave the window shut, so the number of taps alone
        // is not enough. The same run then opens it with the helper.
        for (var tap = 0; tap < 12; tap++)
        {
            run.Player.Tap("openButtonObj");
            run.Wait(0.5f);
        }

        run.Wait(2);
        Assert.False(run.Player.Sees("cheatWindowObject"));
        Assert.True(run.OpenDeveloperMenu().Player.Sees("cheatWindowObject"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelStartedFromItIsTheOnlyOne(bool fromTheMap)
    {
        if (fromTheMap) run.ToBareMap();
        run.OpenDeveloperMenu().Player.Tap("levelsButton");
        run.Player.Tap("Level15");

        Assert.IsType<Level15>(Assert.Single(run.World.Root.GetAllInChildren<BaseLevel>(hiddenToo: true)));
        Assert.False(run.Map().mapCam.IsActive);
        run.WinLevel();
    }

    [Fact]
    public void AddedCoinsCountAtOnceAndThenFlyToTheBalance()
    {
        run.OpenDeveloperMenu().Player.Tap("coinsButton");
        // The purse already holds 10,100 while 25 coin objects are still in the world. They are
        // gone 2.1 seconds later, so the balance must not depend on their landing.
        Assert.Equal((10_100, 25), (run.Coins(), run.World.Root.GetAllInChildren<Coin>().Count()));
        Assert.True(run.Shows("10,100"));
        run.Wait(2.1f);
        Assert.Null(run.World.Find<Coin>());
    }

    [Fact]
    public void ItHidesTheInterfaceAndPaysRewardsWithoutAVideo()
    {
        run.OpenDeveloperMenu().Player.Tap("interfaceButton");
        Assert.False(run.Player.Sees("skipButton"));
        // The second tap on interfaceButton brings the interface back, without which skipButton
        // could not be seen. The skip then moves from 2 to 3 with no WatchVideo call.
        foreach (var button in (string[])["interfaceButton", "videosButton", "closeButton", "skipButton"])
        {
            run.Player.Tap(button);
        }

        Assert.Equal(3, run.Game().orderNumber);
    }
}
