/*
 * Tests scripted levels whose steps run one after another. Level builds such a level from a list
 * of steps and a list of objects, and a cue named done is usually placed last, so its appearance
 * proves that the steps before it have ended. Tests play too little input or wait too short a
 * time, see that done is missing, then supply the rest. Wrong step definitions are built directly
 * on a run, because there the build itself must throw.
 */
using Quandor.Game.Core;
using Quandor.Game.Levels.SceneActions;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels.Frameworks;

public class SceneActionTests
{
    private const string Cat = "name: it, art: cat, size: 200";
    private const string Done = "{ name: done, use: cue, art: star }";

    /// <summary>
    /// The clock adds up holds, 1.5 + 0.6 passing 2, and ignores the wait between them. Drags start
    /// afresh: two of 420 fail where one of 430 passes, and a missed slot does not bring the thing
    /// closer for the next try. For the wheel, -9 neither helps nor costs, and 7 + 3 is enough. The
    /// touch trigger wants both objects in one drag: 300 reaches a, then -600 reaches b at -300.
    /// </summary>
    [Theory]
    [InlineData($"{{ {Cat}, ClockAction: {{ clockTime: 2, godVfx: glow }} }}, {{ name: glow }}",
        "hold it 1.5; wait 1", "hold it 0.6")]
    [InlineData($"{{ {Cat}, HorizontalDragAction: {{ dragAmount: 500 }} }}",
        "drag it 420,0; drag it 420,0", "drag it 430,0")]
    [InlineData("{ name: it, use: slot, takes: thing, at: [300, 0] }, { name: thing, use: carried, art: cat }",
        "drag thing 140,0; drag thing 140,0", "drag thing 160,0")]
    [InlineData("{ name: it, SpreadAction: {}, SpreadInput: {} }, { use: prompt/wheel }",
        "wait 0.3; wheel -9; wait 1; wheel 7; wait 1", "wheel 3")]
    [InlineData($"{{ {Cat}, use: carried, Collider: {{}}, TouchTriggerAction: {{ touchObjectList: [a, b] }} }}, " +
        "{ name: a, at: [300, 0], size: 50, Collider: {}, TouchObject: {} }, " +
        "{ name: b, at: [-300, 0], size: 50, Collider: {}, TouchObject: {} }",
        "drag it 300,0 -300,0 300,0; drag it -300,0", "drag it 300,0 -600,0")]
    public void AnInputActionWaitsForEnoughInput(string objects, string tooLittle, string enough)
    {
        using var stage = Level("StartLevel: ~, it, done", $"{objects}, {Done}");
        stage.Play(tooLittle);
        Assert.Equal("", stage.Seen("done"));
        stage.Play(enough);
        Assert.Equal("done", stage.Seen("done"));
    }

    [Theory]
    [InlineData("{ name: it, ShakeAction: {} }, { use: prompt/space }", "space 0.2")]
    [InlineData("{ name: it, SpreadAction: {}, SpreadInput: {} }, { use: prompt/wheel }", "wheel 10")]
    public void KeysAndTheWheelDoNothingUnderAPanel(string objects, string input)
    {
        using var stage = Level("StartLevel: ~, it, done", $"{objects}, {Done}");
        // Opens a panel over the level, which has to swallow the input that follows.
        stage.Run.Player.Tap("settingsButton");
        stage.Play($"wait 0.5; {input}; wait 1");
        stage.Run.Player.Tap("closeButton");
        stage.Play("wait 1");
        Assert.Equal("", stage.Seen("done"));
        // The same input now works, so it was the panel that stopped it and not too small an
        // amount.
        stage.Play($"{input}; see done");
    }

    [Fact]
    public void AGroupEndsEvenWhenItsMembersOvershootTheCountTogetherAndCountsAfreshEachTime()
    {
        // Both delays end together, so the count reaches 2 where 1 was asked for, and the group
        // must still end. It runs twice at one second each: done is missing at 1.8 seconds and
        // there at 2.2. A count left over from the first run would upset the second.
        using var stage = Level("race, race, done", $"{Done}, " +
            "{ name: race, MultiSceneAction: { actionAmount: 1, parallelActions: [DelayAction: 1, DelayAction: 1] } }");
        stage.Play("wait 1.8");
        Assert.Equal("", stage.Seen("done"));
        stage.Play("wait 0.4");
        Assert.Equal("done", stage.Seen("done"));
    }

    [Fact]
    public void ATerminatorHidesWhatWasShownAndAMaskCanBeTurnedInsideOut()
    {
        using var stage = Level("done, hello, TerminatorAction: [done, hello], it, ScreenLock: ~",
            $"{Done}, {{ name: hello, use: speech, say: Hello there }}, " +
            $"{{ {Cat}, click: Hide, Mask: {{}}, MaskAdjustAction: {{ spriteRendererSortingOrder: 4 }} }}");
        stage.Play("wait 0.2");
        // Both are seen first, so their absence later is the terminator's work.
        Assert.Equal("done hello", stage.Seen("done hello"));
        stage.Play("wait 0.5");
        var it = stage["it"];
        Assert.Equal(("", true, 4), (stage.Seen("done hello"), it.Get<Mask>().Outside, it.SortingOrder));
    }

    [Fact]
    public void TwoEndingsReportOneWinAfterThePause()
    {
        using var stage =
            Level("CompleteLevel: ~, DelayAction: 0.5, ButtonProtectionAction: ~, CompleteLevel: ~", Done);
        // The order number is read before any win is reported. The second CompleteLevel follows
        // half a second after the first, and the number may still rise by just one.
        var (level, before) = (stage.Root.Get<BasicLevel>(), GameManager.Instance.orderNumber);
        stage.Play("wait 1.4");
        Assert.False(level.gameOver);
        stage.Play("wait 1");
        Assert.Equal(before + 1, GameManager.Instance.orderNumber);
    }

    [Fact]
    public void AFreeAnswerRunsItsOwnActionsOnceAllTheEvidenceIsIn()
    {
        // With two dollar signs, double braces insert a value and single braces stay as template
        // text. The tap on the cat presses answer 1, which belongs to the second entry of
        // actionArrays.
        using var stage = Level("StartLevel: ~", $$"""
            {{Done}}, { {{Cat}}, at: [0, 300], click: judge.ButtonPress(1) },
            { name: judge, use: notice-strip, EvidenceBubbleFree: { proveFirst: None, needsMoreEvidence: Some,
                actionArrays: [DelayAction: 1, ActionArray: done] } }
            """);
        var (level, note) = (stage.Root.Get<BasicLevel>(), stage["proofText"].Get<Label>());
        // Two pieces are needed. The loop taps with none and then with one opened, adding a piece
        // after each tap, so the tap after the loop is the first with both.
        level.evidenceNumber = 2;
        foreach (var expected in (string[])["None", "Some"])
        {
            stage.Play("tap it");
            Assert.Equal((expected, ""), (note.Says, stage.Seen("done")));
            level.OpenedEvidence();
        }

        stage.Play("tap it");
        Assert.Equal("done", stage.Seen("done"));
    }

    [Theory]
    [InlineData("nobody", "nobody")]
    [InlineData("it", "has no ISceneAction")]
    [InlineData("Dawdle: 1", "no ISceneAction type")]
    [InlineData("DelayAction: ~", "needs 'delay'")]
    [InlineData("SoundPlayAction: kazoo", "no sound")]
    [InlineData("CustomAnimationAction: { animator: it, triggerName: Leap }", "no trigger 'Leap'")]
    public void AWrongStepIsReportedWithItsLine(string step, string why)
    {
        using var run = LevelPlay.Open(15, new HeadlessHost());
        var yaml = "use: action-level\nhint: Wait.\n" +
            $"steps:\n  - StartLevel:\n  - {step}\nobjects: [{{ {Cat}, idle: bob }}]";
        var message = Assert.Throws<TemplateException>(() => run.Build(yaml)).Message;
        Assert.StartsWith("Fixture.yaml:5:", message);
        Assert.Contains(why, message);
    }

    /// <summary>
    /// Steps and objects are pasted into bracketed lists, so both must be comma-separated.
    /// </summary>
    private static Stage Level(string steps, string objects) =>
        new($"use: action-level\nhint: Wait.\nsteps: [{steps}]\nobjects: [{objects}]");
}
