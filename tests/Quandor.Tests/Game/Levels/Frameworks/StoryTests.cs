/*
 * Tests story scenes in which source triggers call target triggers by name. Story builds the scene
 * on a Stage, and a beat named done serves as the usual target: it is unseen until something calls
 * it. Most tests play input, then look at which parts can be seen or what a component holds.
 * Others count finish callbacks, read the run's log or compare the game's order number before and
 * after. The last two check the hint text and the naming of swipe directions.
 */
using Quandor.Game.Core;
using Quandor.Game.Levels.Story;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels.Frameworks;

public class StoryTests
{
    private const string Cat = "name: it, art: cat, size: 300";
    /// <summary>
    /// The star stands 600 away and takes no raycasts, so it cannot catch input meant for the cat.
    /// </summary>
    private const string Done =
        "{ name: done, use: story/beat, objects: [{ art: star, raycast: false, at: [0, 600] }] }";

    /// <summary>
    /// The hold must last two seconds in one go and on the object: neither the wait nor the time
    /// after sliding 400 away counts. The counter reaches 3 by 2 + 1 taps. The follower has half of
    /// the 800-wide box to cross, 400 / 200 = 2 seconds, so 1.9 is too early and 0.2 more is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData($"{{ {Cat}, HoldObject: {{ holdTime: 2 }}, HoldObjectSourceTrigger: {{ targetTriggers: done }} }}",
        "hold it 1; wait 1.2; press it; move 400,0; wait 2.2; release", "hold it 2.1")]
    [InlineData($"{{ {Cat}, ChoiceObject: {{}}, " +
        "ClickableObjectSourceTrigger: { triggerType: on-release, targetTriggers: done } }", "press it", "release")]
    [InlineData($"{{ {Cat}, use: story/tap, then: taps }}, {{ name: taps, use: story/counter, to: 3, then: done }}",
        "tap it 2", "tap it")]
    [InlineData(
        $"{{ {Cat}, use: story/swipe, way: swipe-left, then: done }}, {{ name: other, art: dog, at: [400, 0] }}",
        "swipe it -60,0; swipe it 0,200; swipe other -200,0", "swipe it -100,20")]
    [InlineData($"{{ {Cat}, use: story/scratch-card, then: done }}", "tap it", "rub it")]
    [InlineData($"{{ name: box, size: [800, 100] }}, {{ {Cat}, objects: [{{ " +
        "DirectionFollowerObject: { moveBounds: box, horizontal: true, right: true, stopWhenHit: true, " +
        "movementSpeed: 200 }, DirectionFollowerSourceTrigger: { type: on-direction-end, targetTriggers: done } }] }",
        "wait 1.9", "wait 0.2")]
    [InlineData($"{{ {Cat}, use: story/tap, then: next }}, " +
        "{ name: next, hidden: true, size: screen, OpenningScene: {}, " +
        "SceneTargetTrigger: { actionType: load-scene-and-unlock-touch }, " +
        "SceneSourceTrigger: { targetTriggers: done } }", "tap it", "tap next")]
    public void ASourceCallsItsTargetsOnlyWhenItsEventHappens(string objects, string tooLittle, string enough)
    {
        using var stage = Story($"{objects}, {Done}");
        stage.Play(tooLittle);
        Assert.Equal("", stage.Seen("done"));
        stage.Play(enough);
        Assert.Equal("done", stage.Seen("done"));
    }

    [Fact]
    public void ATabTurnsItsPagesAndFillsAGaugeUntilItLocks()
    {
        using var stage = Story($$"""
            { {{Cat}}, at: [0, -400], TabController: { disableTouchCount: 3 },
              TabSourceTrigger: { targetTriggers: [a, b, c, gauge] } },
            { name: a, use: story/page, page: 0, art: egg }, { name: b, use: story/page, page: 1, art: egg },
            { name: c, art: egg, TabTargetTrigger: { triggerType: disable, listenPort: 1 } },
            { name: gauge, use: slider, at: [0, 400], SliderTargetTrigger: { incraseRate: 0.25 } }
            """);
        // The third tap still counts but has no page to show, and the fourth finds the tab locked.
        // Page c is seen after the first tap and goes with the second.
        foreach (var pages in (string[])["a c", "b", "", ""])
        {
            stage.Play("tap it");
            Assert.Equal(pages, stage.Seen("a b c"));
        }

        // Three counted taps give 3 * 0.25 = 0.75; a fourth would have filled the gauge to 1.
        Assert.Equal(0.75f, stage["gauge"].Get<Slider>().Value);
    }

    /// <summary>
    /// The line has 40 characters and is still being typed 0.9 seconds after the call, but is
    /// complete by 1.2. Two taps on the surface finish it without a wait.
    /// </summary>
    [Theory]
    [InlineData("wait 0.9", false)]
    [InlineData("wait 1.2", true)]
    [InlineData("tap surface 2", true)]
    public void ACalledLineIsTypedToItsEndUnlessItIsHurriedAndFinishesOnce(string steps, bool finished)
    {
        using var stage = Story($$"""
            { {{Cat}}, at: [0, -500], use: story/tap, then: line },
            { name: surface, size: 500, DialogueController: {},
              DialogueControllerSourceTrigger: { targetTriggers: line },
              objects: [{ name: line, use: story/line, say: Forty letters take a second and a fifth. }] }
            """);
        // Counted rather than flagged, so that a second finish, for example from the second tap,
        // would fail the test.
        var finishes = 0;
        // Registered before the tap that calls the line, so that no finish can be missed.
        stage["line"].Get<Dialogue>()
            .RegisterTriggerCallback(() => finishes++, DialogueSourceActionType.OnDialogueFinish);
        stage.Play($"wait 0.5; tap it; {steps}");
        Assert.Equal((finished ? 1 : 0, finished), (finishes, stage["words"].Get<Label>().Revealed >= 40));
    }

    [Fact]
    public void ASuspendedDialogueSurfaceLetsPressesThrough()
    {
        // The surface covers the cat, reaching 250 from the centre, while the key at -500 lies
        // outside it and can still be pressed to disable it.
        using var stage = Story($$"""
            { {{Cat}}, use: story/tap, then: done }, {{Done}},
            { name: key, use: story/tap, art: key, at: [0, -500], then: surface },
            { name: surface, size: 500, DialogueController: {},
              DialogueControllerTargetTrigger: { actionType: disable } }
            """);
        Assert.False(stage.Run.Player.CanPress("it"));
        stage.Play("tap key; tap it; see done");
    }

    [Fact]
    public void TheSwipeProbeLogsWhetherEachSwipeWentLeft()
    {
        using var stage = Story($$"""
            { {{Cat}}, use: story/swipe, way: swipe-up, then: done }, {{Done}},
            { name: card, art: egg, at: [0, -500], use: story/scratch-card, then: done, PelmoTest: { progress: self } }
            """);
        stage.Play("swipe it -200,0; swipe it 200,0");
        // The log can hold other messages, so those that read as true or false are picked out. The
        // swipes are made on the cat, yet the probe on the card reports them: -200 gives True and
        // 200 gives False.
        var answers = stage.Run.Logged.Select(entry => entry.Message).Where(message => bool.TryParse(message, out _));
        Assert.Equal(["True", "False"], answers);
    }

    [Fact]
    public void AStoryThatIsFinishedTwiceIsWonOnce()
    {
        using var stage = Story($"{{ {Cat}, use: story/tap, then: finish }}");
        var before = GameManager.Instance.orderNumber;
        // Both taps call the finish, and the wait leaves time for a second win to show up in the
        // order number.
        stage.Play("tap it 2; wait 2");
        Assert.Equal(before + 1, GameManager.Instance.orderNumber);
    }

    [Fact]
    public void TheHintIsThatOfTheLevelOnScreenWhicheverFrameworkMadeIt()
    {
        using var run = LevelPlay.Open(263, new HeadlessHost());
        // A label built here is set as the hint text, so the test can read what the hint says. It
        // is used for both levels.
        var hint = UiManager.Instance.hintText = run.Build("text: none").Get<Label>();
        foreach (var (level, word) in ((int, string)[])[(246, "hairdryer"), (267, "window")])
        {
            run.Game().CheatLoadLevel(level);
            // The loaded level gets three steps before its hint is asked for.
            run.Step(3);
            UiManager.Instance.spawnedHint.Raise();
            Assert.Contains(word, hint.Says);
        }
    }

    /// <summary>
    /// A perfect diagonal goes to Up when there are four ways and to UpRight when there are eight.
    /// The stroke -94, -34 is about 20 degrees off Left, under the 22.5 at which a diagonal would
    /// be nearer. A stroke of no length has no way.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, Swipe.Up)]
    [InlineData(1, 1, true, Swipe.UpRight)]
    [InlineData(-94, -34, true, Swipe.Left)]
    [InlineData(0, 0, false, Swipe.None)]
    public void AStrokeGoesTheNearestWay(float x, float y, bool eight, Swipe way) =>
        Assert.Equal(way, CardinalDirection.Of(new Vector2(x, y), eight));

    /// <summary>
    /// The objects are pasted into a bracketed list; Stage puts its own order line in front of this
    /// text.
    /// </summary>
    private static Stage Story(string objects) => new($"use: story\nid: 1\nhint: Wait.\nobjects: [{objects}]");
}
