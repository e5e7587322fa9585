/*
 * Attaches one behaviour at a time to an object named it and checks the visible result. With wraps
 * the behaviour's template text in a scene that also holds a star named mark, and Stage builds the
 * scene and plays the steps. Most checks are written as steps: see and gone wait for a state, and
 * near compares two places. Tests that need exact values read the components directly. The pattern
 * lock is played in its real level instead.
 */
using Quandor.Game.Levels;
using Quandor.Game.Levels.Story;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels.Frameworks;

/// <summary>
/// The small behaviours that templates attach for life and feedback, each at work on an object named "it".
/// </summary>
public class GadgetTests
{
    /// <summary>
    /// A child that starts 400 units away from its parent, so its visibility can be told apart.
    /// </summary>
    private const string Egg = "{ name: egg, art: egg, at: [0, 400] }";

    /// <summary>
    /// Events that cannot be seen are tied to a fade-out, so that gone it proves they were raised.
    /// Objects that have to arrive at the mark start 600 away, so near is not true from the outset.
    /// In the FlipX case the egg's 300 is mirrored: 300 - 300 puts it on the mark, where unflipped
    /// it would stand at 600.
    /// </summary>
    [Theory]
    [InlineData("EyeLoop: { eyeList: [egg, dog] }", "gone it; see it; gone it; see it")]
    [InlineData($"EyesImage: {{}}, objects: [{Egg}]", "gone egg; see egg; gone egg; see egg")]
    [InlineData("TimerDestroy: { destroyTime: 1 }", "wait 0.8; see it; gone it")]
    [InlineData("Button: {}, LottoDugme: {}", "gone it; trace mark; see it")]
    [InlineData($"DisablerObject: {{ objectToDisable: egg }}, objects: [{Egg}]", "see egg; tap it; gone egg")]
    [InlineData($"click: egg.PopVFX, objects: [{{ name: egg, art: egg, PopGodVFX: {{}} }}]",
        "gone egg; tap it; see egg; gone egg")]
    [InlineData($"ClickedSprited: {{ magnifier: mark, willClose: egg }}, objects: [{Egg}]",
        "gone mark; tap it; see mark; gone it")]
    [InlineData($"ActiveController: {{ objectToSate: egg, selfActive: true, activeDelay: 1 }}, objects: [{Egg}]",
        "gone egg; see egg")]
    [InlineData("CarLoopMovement: { speed: 10, min: -300, max: 1400 }", "gone it; near it mark 20")]
    [InlineData("at: [0, 600], BlobFall: {}", "near it mark 10; gone it")]
    [InlineData("at: [0, 600], MouseAttach: {}", "move mark; near it mark 1")]
    [InlineData("at: [0, 600], Cleaner: { effect: egg }, objects: [{ name: egg, art: egg }]",
        "trace mark; near it mark 1; gone egg")]
    [InlineData("DragImproved: {}, ReplacePosition: {}", "drag it 300,0; near it mark 1")]
    [InlineData("at: [0, 600], Story.Character: { movemetSpeed: 600, targetPosition: [540, 960] }, " +
        "on: { Idle: fade-out }", "near it mark 1; gone it")]
    [InlineData($"at: [300, 0], FlipX: {{ anchor: mark }}, objects: [{{ name: egg, art: egg, at: [300, 0] }}]",
        "near egg mark 1")]
    [InlineData("ProveController: {}, on: { Gorun: fade-out }", "gone it")]
    [InlineData("CharacterEyeController: { animationStartDelay: 1 }, appear: { move: fade-out, time: 0.2 }",
        "wait 2; see it; gone it")]
    [InlineData(
        $"use: draggable, MoveControl: {{ drag: self, layer: root, arm_pos1: mark, arm_pos2: egg }}, objects: [{Egg}]",
        "gone egg; press it; move 200,0; see egg; gone mark; release; gone egg")]
    [InlineData("use: draggable, Seagul_Control: { drag: self, animatorSeagul: self }, appear: [{ time: 1 }, fade-out]",
        "press it; move 200,0; wait 2; see it; release; gone it")]
    [InlineData($"Slider: {{}}, SliderEffect: {{ mainSlider: self, godEffect: egg }}, objects: [{Egg}]",
        "gone egg; press it; see egg; release; gone egg")]
    public void DoesItsJob(string behaviours, string steps)
    {
        using var stage = With(behaviours);
        stage.Play(steps);
    }

    [Fact]
    public void AFillerFillsItsPictureInHalfASecond()
    {
        using var stage = With("Filler: {}");
        // Stage has already run three steps, so the fill may have begun; the upper bound shows
        // that it is far from done.
        Assert.InRange(stage["it"].Get<Image>().Fill, 0, 0.2f);
        stage.Play("wait 0.5");
        Assert.Equal(1, stage["it"].Get<Image>().Fill);
    }

    [Fact]
    public void SparksFlyOnlyWhileThePointerIsHeld()
    {
        using var stage = With("Button: {}, objects: [{ name: sparks, use: sparkles, ParticlesPointerDown: {} }]");
        // The three steps build on each other within one stage, since release needs the press
        // before it.
        foreach (var (steps, flying) in ((string, bool)[])[("wait 0.1", false), ("press it", true), ("release", false)])
        {
            stage.Play(steps);
            Assert.Equal(flying, stage["sparks"].Get<Particles>().IsEmitting);
        }
    }

    [Fact]
    public void ADetectorWhirlsOnlyAwayFromItsPlace()
    {
        using var stage = With("use: draggable, Detection: {}");
        stage.Play("wait 0.2");
        Assert.Equal(0, stage["it"].LocalRotation);
        var turns = new HashSet<float>();
        // Gathers the rotation after each step of the run. It is attached after the check at rest,
        // so the set holds angles from the drag alone; more than two different ones mean that it
        // keeps turning.
        stage.Run.Stepped += () => turns.Add(stage["it"].LocalRotation);
        stage.Play("press it; move 200,0");
        Assert.True(turns.Count > 2);
    }

    [Fact]
    public void CopiesOfOneAnimationFallOutOfStep()
    {
        const string Fish = "art: fish, idle: bob, AnimationRandomOffset: {}";
        // Both copies have the same place and the same animation, so a difference in position can
        // come only from the random offset.
        using var stage = With($"objects: [{{ name: a, {Fish} }}, {{ name: b, {Fish} }}]");
        stage.Play("wait 0.7");
        Assert.NotEqual(stage["a"].ScreenPosition, stage["b"].ScreenPosition);
    }

    [Fact]
    public void ATickBoxIsTickedByATapUntilItIsReset()
    {
        using var stage = With("Button: {}, CheckButton: { check: tick }, objects: [{ name: tick, art: check-mark }]");
        stage.Play("gone tick; tap it");
        Assert.Equal((true, true), (stage["it"].Get<CheckButton>().tiklandi, stage["tick"].IsShown));
        // Reset has to clear the flag and hide the tick together.
        stage["it"].Get<CheckButton>().Reset();
        Assert.Equal((false, false), (stage["it"].Get<CheckButton>().tiklandi, stage["tick"].IsShown));
    }

    [Fact]
    public void AnEvidencePanelShowsTheStoryThatItIsGiven()
    {
        using var stage = With("objects: [" +
            "{ name: panel, art: egg, hidden: true, SeePanelDialogue: { _victimArea: self, _storyArea: story } }, " +
            "{ name: story, text: none }]");
        var (panel, cat) = (stage["panel"], stage["it"].Get<Image>().Art!);
        // The panel starts hidden and SetData shows it. The text goes to the story label, the art
        // to the panel's own image, and 300 becomes the panel's local Y.
        panel.Get<SeePanelDialogue>().SetData(new PuzzleEvidanceClickedSubject("The cat did it.", cat, 1, 300));
        Assert.Equal(
            (true, cat, 300, "The cat did it."),
            (panel.IsShown, panel.Get<Image>().Art, panel.LocalPosition.Y, stage["story"].Get<Label>().Says));
    }

    /// <summary>
    /// The loop is 0 4 2 5 8 7 6 3 and back to its start, leaving out dot1. The second case runs it
    /// backwards from dot7. The failing cases leave the loop open, visit dot5 twice, or go to dot4
    /// and straight back.
    /// </summary>
    [Theory]
    [InlineData("dot0 dot4 dot2 dot5 dot8 dot7 dot6 dot3 dot0", true)]
    [InlineData("dot7 dot8 dot5 dot2 dot4 dot0 dot3 dot6 dot7", true)]
    [InlineData("dot0 dot4 dot2 dot5 dot8 dot7 dot6 dot3", false)]
    [InlineData("dot0 dot4 dot5 dot2 dot5 dot8 dot7 dot6 dot3 dot0", false)]
    [InlineData("dot0 dot4 dot0", false)]
    public void ThePatternLockWantsTheWholeLoopFromAnyDotEitherWay(string path, bool opens)
    {
        using var run = LevelPlay.Open(271, new HeadlessHost());
        var level = run.Game().CurrentLevel!;
        // A wrong stroke is drawn first, so a failed attempt must not spoil the one after it.
        new Steps(run, level, () => false).Perform($"trace dot3 dot0; trace {path}");
        Assert.Equal(opens, level.Find("inbox")!.IsShown);
        // No drawn line may remain after either outcome, and hidden ones count as remaining.
        Assert.Empty(level.GetAllInChildren<Quandor.Game.Levels.Gadgets.Line>(hiddenToo: true));
    }

    /// <summary>
    /// The behaviours are pasted inside the braces of it, so they must be written as
    /// comma-separated template entries.
    /// </summary>
    private static Stage With(string behaviours) =>
        new($"objects: [{{ name: mark, art: star }}, {{ name: it, art: cat, {behaviours} }}]");
}
