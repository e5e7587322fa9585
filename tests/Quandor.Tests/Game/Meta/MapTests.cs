/*
 * Exercises the map screen: where gifts stand, how the cursor walks, which panels open and in what
 * order, and how the map is built and scrolled. Most tests resume a saved game at a chosen level,
 * go to the map and act through the player's taps. Settings, stored keys and remote values are
 * changed before the map step that reads them, and that order has to be kept.
 */
using Quandor.Engine;
using Quandor.Game.Core;
using Quandor.Game.Meta;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Meta;

public sealed class MapTests
{
    [Theory]
    [InlineData(false, new[] { 7, 12, 17, 22 })]
    [InlineData(true, new[] { 5, 12, 17, 22 })]
    public void GiftsStandWhereTheFlowPutsThem(bool specialNewFlow, int[] expected)
    {
        // The run is opened for its effect: HasGift is static, and the switches given to the host
        // decide its answer. Only the first gift differs, at level 5 instead of 7.
        using var run = (specialNewFlow ? Scenes.HostWith("specialLevelNewFlow") : Scenes.HostWith()).ResumeAt(3);
        Assert.Equal(expected, Enumerable.Range(1, 25).Where(MapRewards.HasGift));
    }

    [Fact]
    public void GoingToTheMapMakesOneWalkAndOnePlayPanel()
    {
        using var run = Scenes.HostWith().ResumeAt(4).GoToMap();
        // The tap comes right after arriving on the map. It must neither start a second walk nor
        // replace level 4 in the play panel.
        run.Player.Tap("level2");
        run.Wait(5);

        Assert.Single(run.Logged, entry => entry.Message == "cursor is moving");
        Assert.IsType<PlayPanel>(Assert.Single(run.OpenPanels()));
        Assert.True(run.Shows("Level 4"));
    }

    [Fact]
    public void ATenthLevelShowsOnePanelAtATime()
    {
        // Removing the key lets the special level panel take its turn, and the day added below
        // does the same for the bonus panel.
        using var run = Scenes.HostWith().ResumeAt(20, prefs => prefs.DeleteKey("SpecialShowed"));
        run.Host.Clock.Advance(TimeSpan.FromDays(1));
        List<Type> seen = [];
        // SingleOrDefault throws if two panels are open in the same step, which is the check for
        // one at a time. Steps without a panel are ignored, and a type is noted only when it
        // differs from the last one.
        run.Stepped += () =>
        {
            var type = run.OpenPanels().SingleOrDefault()?.GetType();
            if (type is not null && type != seen.LastOrDefault()) seen.Add(type);
        };

        run.Finish().GoToNextLevel();
        run.Wait(3);

        Assert.Equal(
            [
                typeof(LevelEndPanel), typeof(BonusPanel), typeof(SpecialLevelPanel),
                typeof(GodPanel), typeof(GiftBoxPanel), typeof(PlayPanel),
            ],
            seen);
        Assert.Equal((0, 0), (run.OpenPanels().Count, run.Stored("Sandik20")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUpdateComesFirstAndCanBeClosedUnlessItIsMandatory(bool mandatory)
    {
        using var run = Scenes.HostWith().ResumeAt(4);
        var remote = FirebaseRemote.Instance;
        (remote.updateAvialble, remote.showUpdatePanel, remote.updateMandatory) = (true, true, mandatory);
        run.GoToMap().AwaitPanel<UpdatePanel>();
        run.Player.Tap("updateButton");
        // One tap must have opened exactly one link, and the close button can be pressed only when
        // the update is not mandatory.
        Assert.Equal(
            (Settings.Instance.URL(), !mandatory),
            (run.Host.Device.OpenedLinks.Single(), run.Player.CanPress("closeButton")));
        if (mandatory) return;

        run.GoToNextLevel();
        // AwaitPanel takes any kind of panel here, so the exact type check proves that the closed
        // update panel does not come first again.
        Assert.IsType<PlayPanel>(run.GoToMap().AwaitPanel<Panel>());
    }

    [Fact]
    public void OnlyUnlockedButtonsAnswerAndTheCursorStaysWithTheChosenOne()
    {
        using var run = Scenes.HostWith().ResumeAt(4).ToBareMap();
        // The game stands at level 4, so level 5 is still locked and its button must open nothing.
        run.Player.Tap("level5");
        Assert.Empty(run.OpenPanels());

        run.Player.Tap("level2");
        run.Player.Tap("closeButton");
        run.Player.Tap("mainBadge");
        run.Player.Tap("closeButton");
        run.AwaitPanel<PlayPanel>();

        Assert.True(run.Shows("Level 2"));
        // After the detour through the badge the cursor must still be within 101 units of level 2,
        // not back at level 4.
        Assert.InRange((run.Map().cursor.ScreenPosition - run.World.Find("level2")!.ScreenPosition).Length(), 0, 101);
    }

    [Fact]
    public void TheNewFlowWalksEveryLevelPlayedAndOpensNoPanel()
    {
        using var run = Scenes.HostWith("NewLevelFlow").ResumeAt(1);
        // Two levels are finished and left by the next button, and the third is finished before
        // going to the map, so the cursor has all three to catch up on in one walk.
        for (var i = 0; i < 2; i++) run.Finish().GoToNextLevel();
        run.Finish().Player.Tap("menuButton");
        var began = run.World.Time.Now;
        run.WaitFor("the walk's end", () => !run.Map().cursorIsMoving);

        Assert.InRange(run.World.Time.Now - began, 2.8f, 3.6f);
        run.AwaitStillMap();
        run.GoToNextLevel();
        Assert.Equal(4, run.Game().orderNumber);
    }

    [Fact]
    public void APointerLeadsBackToAGiftUntilItIsOpened()
    {
        // These stored keys settle the later gifts and the box of level 10, which leaves gift7 as
        // the one to lead back to.
        using var run = Scenes.HostWith()
            .ResumeAt(19, prefs => Array.ForEach(["Odul12", "Odul17", "Sandik10"], key => prefs.SetInt(key, 1)))
            .ToBareMap();
        Assert.False(run.Player.CanPress("giftBoxCursor"));
        run.Player.Tap("giftCursor");
        run.AwaitStillMap();
        run.Player.Tap("gift7");
        run.Player.Tap("videoButton");
        run.WatchVideo();
        run.Player.Tap("closeButton", run.AwaitPanel<PlayPanel>().Object);
        Assert.Equal((175, false), (run.Coins(), run.Player.Sees("gift7")));

        run.Player.Drag(new Vector2(540, 1700), new Vector2(540, 300));
        run.Player.TurnWheel(4);
        run.Wait(1);
        // With level 7 scrolled out of sight the pointer would be needed again, but the gift has
        // been opened and it stays away.
        Assert.Equal((false, false), (run.Player.Sees("level7"), run.Player.CanPress("giftCursor")));
    }

    [Fact]
    public void ALongMapKeepsNoMoreAliveThanAShortOneAndBuildsNothingAtStart()
    {
        // Builds a map of the given length, scrolls through all of it and returns how many objects
        // are left under the map camera. The two lengths must give the same number, so pieces
        // passed on the way may not pile up.
        static int ActiveObjects(int levels)
        {
            using var run = Scenes.HostWith().ResumeAt(4);
            Settings.Instance.thisBuildLevelCount = levels;
            run.Map().CreateMap();
            Assert.Empty(run.Map().piecesContainer.Children);
            run.ToBareMap();
            // Goes from position 1 down to 0 in steps of 1/40, with a game step after each so that
            // the map can react.
            foreach (var position in Enumerable.Range(0, 41).Reverse())
            {
                run.Map().scrollView.NormalizedPosition = position / 40f;
                run.Step();
            }

            // The spare piece's foot above the last bracket, and the strip of ground below the first.
            Assert.Equal(levels * 192 + 300 + 200, run.Map().scrollView.content.Size.Y);

            // One statue for each bracket, and one on the spare piece above the last.
            var statues = run.Map().piecesContainer.GetAllInChildren<GodScript>(hiddenToo: true).Count();
            // Hidden statues are counted too, so unlike the returned count this number rises with
            // the number of levels.
            Assert.Equal(levels / MapManager.bracketCount + 1, statues);
            return run.Map().mapCam.Descendants().Count;
        }

        Assert.Equal(ActiveObjects(30), ActiveObjects(300));
    }

    [Fact]
    public void AfterTheLastLevelTheMapRestsWithEveryButtonOpen()
    {
        using var run = Scenes.HostWith().ResumeAt(4);
        // With only four levels in the build, the level just resumed is the last one. CreateMap is
        // called again so that the map takes up the new count.
        Settings.Instance.thisBuildLevelCount = 4;
        run.Map().CreateMap();
        run.Finish().Player.Tap("nextButton");
        run.AwaitStillMap();
        run.Player.Tap("level4");
        run.AwaitPanel<PlayPanel>();
    }
}
