/*
 * Builds small scenes from template text and tests when an IEvidence object counts as found. The
 * main test performs the sufficient input with the gate closed, then opens the gate and performs
 * input that falls short, then the sufficient input again; only the last may find the evidence.
 * Progress can carry over between the last two stages, so the step strings of a case belong
 * together. Two further tests cover a drop that misses its target and the speed of typed text.
 */
using Quandor.Game.Core;
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

/// <summary>
/// Each kind of evidence, named "it", against the input that finds it and the input that falls just short.
/// </summary>
public class EvidenceTests
{
    private const string Cat = "name: it, art: cat";
    private const string Stages = "objects: [{ name: a }, { name: b }, { name: c }], click: Clicked";
    /// <summary>
    /// Wants three touches: the short input brings the tool to the target twice, and the sufficient
    /// input adds the third.
    /// </summary>
    private const string Hammer =
        "{ name: tool, use: draggable, art: hammer, at: [-400, 0], nest: it, sourceObj: true, " +
        "Collider: { channel: three-d } }, " +
        "{ name: it, use: target, size: 100, objectToTouch: true, touchCount: 3, Collider: { channel: three-d } }";
    /// <summary>
    /// The short swipes fail in different ways: 50 is not far enough, -200 goes left and 200,200 is
    /// diagonal.
    /// </summary>
    private const string Swiped =
        $"{{ {Cat}, SwipeObjectScript: {{ xAxis: true, toRight: true, rightTarget: away }} }}, " +
        "{ name: away, at: [900, 0] }";
    private const string Interlocked = "InterlockingDrag: { obj1: it, obj2: other, xAxis: true, zoom: true }";
    private const string Pair =
        $"{{ name: it, art: cat, at: [-250, 0], {Interlocked} }}, " +
        $"{{ name: other, art: dog, at: [250, 0], {Interlocked} }}";

    /// <summary>
    /// Some kinds add up and others start afresh. Two taps and then one find the alpha proof, while
    /// holds of 4.3 and 1 seconds do not add up to the single hold of 4.6, nor two drags of 170 to
    /// one of 190.
    /// </summary>
    [Theory]
    [InlineData($"{{ {Cat}, NClickProof: {{ willAppearList: [a, b, c], showFirstState: true }}, {Stages} }}",
        "tap it", "tap it 3")]
    [InlineData($"{{ {Cat}, NClickProofWithAlpha: {{}}, click: Clicked }}", "tap it 2", "tap it")]
    [InlineData($"{{ {Cat}, NClickProofWithSpawnObject: {{ spawnList: [{{ art: egg }}] }}, click: Tiklandi }}",
        "tap it 4", "tap it")]
    [InlineData($"{{ {Cat}, HoldIt: {{}} }}", "hold it 4.3; hold it 1", "hold it 4.6")]
    [InlineData($"{{ {Cat}, use: movable, in: ~ }}", "drag it 170,0; drag it 170,0", "drag it 0,190")]
    [InlineData($"{{ {Cat}, use: cover, size: 500, in: ~ }}", "drag it 200,0", "rub it")]
    [InlineData("{ name: it, use: drawing, shape: heart, in: ~ }", "tap it; drag it 200,0", "draw it")]
    [InlineData("{ name: it, use: drawing, shape: line-horizontal, in: ~ }", "trace it 90,0", "draw it")]
    [InlineData(Hammer, "drag tool it -400,0 it", "drag tool it")]
    [InlineData(Swiped, "swipe it 50,0; swipe it -200,0; swipe it 200,200; wait 0.3", "swipe it 200,0; wait 0.3")]
    [InlineData(Pair, "drag it 150,0", "swipe it 400,0")]
    public void IsFoundByEnoughInputWhileTheGateIsOpen(string objects, string tooLittle, string enough)
    {
        using var run = LevelPlay.Open(15, new HeadlessHost());
        // The level was opened just to get a running game, and has to make room for the scene
        // built next.
        run.Game().DestroyLevel();
        var scene = run.Build($"order: 1\nobjects: [{{ use: backdrop/sky }}, {objects}]");
        var evidence = scene.Find("it")!.Get<IEvidence>();
        void Perform(string steps) => new Steps(run, scene, () => false).Perform(steps);

        GameManager.Instance.CloseInput();
        // The hammer's own enough string is a single touch, so here it gets moves that reach the
        // target three times: -400 + 400 = 0, back, and so on. Were closed input counted, the
        // first assert below would fail.
        Perform(objects == Hammer ? "drag tool 400,0 -400,0 400,0 -400,0 400,0" : enough);
        GameManager.Instance.OpenInput();
        Perform(tooLittle);
        Assert.False(evidence.IsFound);
        Perform(enough);
        Assert.True(evidence.IsFound);
    }

    [Fact]
    public void AMissedDropGoesHomeToItsOwnDepthAndHidesTheTarget()
    {
        using var run = LevelPlay.Open(15, new HeadlessHost());
        var level = run.Game().CurrentLevel!;
        var money = level.Find("money")!;
        var home = Home.Of(money);
        // The nest has to appear while the money is held and vanish after the release, which
        // happens away from it.
        new Steps(run, level, () => false).Perform("ready; press money; move 300,0; see nest; release; gone nest");
        Assert.Equal(home, Home.Of(money));
    }

    [Fact]
    public void ABubbleIsTypedAtFortyCharactersASecond()
    {
        using var run = GameRun.Empty();
        var typewriter = run.Build("{ text: Twenty characters…!!, TypeWritter: {} }").Get<TypeWritter>();
        var typing = typewriter.Run(typewriter.Typewriter());
        // The first character is out as soon as typing starts, before the run takes a step.
        Assert.Equal(1, typewriter.Get<Label>().Revealed);
        run.WaitFor("the typing to end", () => !typing.IsRunning);
        // The text has 20 characters, and 20 / 40 = 0.5 seconds.
        Assert.InRange(run.World.Time.Now, 0.49f, 0.52f);
    }
}
