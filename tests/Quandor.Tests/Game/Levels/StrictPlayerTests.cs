/*
 * Proves that the solver notices faults. Each row of Faults names a fault, which Break plants in a
 * freshly opened level before Solve plays it, and the failure must carry the expected message.
 * Some faults change the scene straight away, while others hook the run's Stepped event through
 * When and act some seconds after input opens or the level is over. A last test plants nothing and
 * must pass.
 */
using Quandor.Game.Core;
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

/// <summary>Levels broken on purpose, in ways that a player would notice and a walkthrough alone would not.</summary>
public class StrictPlayerTests
{
    /// <summary>
    /// The fault names are keys: they must match the cases in Break, and the two timer faults must
    /// also match the switch in ABrokenLevelFails. A name without a case plants nothing.
    /// </summary>
    public static TheoryData<string, int, string> Faults => new()
    {
        { "a board over the barrel", 9, "there to press" },
        { "a board over the moon", 54, "there to press" },
        { "a board over the answer", 4, "there to press" },
        { "a barrel faded out", 9, "there to press" },
        { "an answer shrunk away", 4, "there to press" },
        { "a win on a timer", 15, "won without its last step" },
        { "a right answer on a timer", 3, "won without its last step" },
        { "a catch area too narrow for a person", 438, "record the win" },
        { "a second level-end panel", 15, "a second level-end panel" },
        { "a wrong answer after the win", 15, "wrong-answer banner showed after the win" },
        { "a second completion", 15, "completed twice" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void ABrokenLevelFails(string fault, int level, string why)
    {
        // The timer faults need a walkthrough that does not win by itself, so that the timer does
        // the winning. Dragging the money to 0,-200 is such a move. For the other faults null
        // leaves the choice of walkthrough to Solve.
        IReadOnlyList<string>? ways = fault switch
        {
            "a win on a timer" => ["drag money 0,-200"],
            "a right answer on a timer" => ["tap wrong"],
            _ => null,
        };
        var failure = Assert.Throws<PlaytestException>(
            () => PlayCommand.Solve(level, () => new HeadlessHost(), run => Break(run, fault), ways));
        Assert.Contains(why, failure.Message);
    }

    /// <summary>
    /// No case in Break is called "nothing", so the level stays as it is. This shows that the
    /// failures above come from the faults and not from the hook.
    /// </summary>
    [Fact]
    public void AnUnbrokenLevelPasses() =>
        PlayCommand.Solve(15, () => new HeadlessHost(), run => Break(run, "nothing"));

    private static void Break(GameRun run, string fault)
    {
        var level = run.Game().CurrentLevel!;
        // First throws when no object has the name, so a renamed part is not passed over in
        // silence.
        SceneObject Named(string name) => level.Named(name).First();
        switch (fault)
        {
            case "a board over the barrel": Cover(run, Named("barrel")); break;
            case "a board over the moon": Cover(run, Named("moon")); break;
            case "a board over the answer": Cover(run, Named("right")); break;
            case "a barrel faded out": Named("barrel").Alpha = 0; break;
            case "an answer shrunk away": Named("right").SetScale(0.01f); break;
            case "a win on a timer" or "a right answer on a timer":
                // Ten seconds after input opens, the level is completed without the player's last
                // step.
                AfterInputOpens(run, 10, () => level.Get<BaseLevel>().LevelComplated());
                break;
            case "a catch area too narrow for a person":
                // Both 16 units wide: a window of a few frames.
                Named("controlFall").Size = new Vector2(16, 70);
                Named("feet").Size = new Vector2(16, 120);
                break;
            case "a second level-end panel":
                AfterTheWin(run, 3, () => UiManager.Instance.ShowLevelEnd("Again!"));
                break;
            case "a wrong answer after the win":
                AfterTheWin(run, 1, () => UiManager.Instance.ShowTrueOrFalse(false));
                break;
            case "a second completion": AfterTheWin(run, 1, run.Game().LevelCompated); break;
        }
    }

    /// <summary>An opaque board laid over the thing, which does not stop the pointer.</summary>
    private static void Cover(GameRun run, SceneObject target)
    {
        // The board belongs to the current level and is centred on where the target is at this
        // moment; it does not follow a target that moves later.
        var board = run.Build("{ size: [600, 600], Image: { colour: \"#7A5230\" } }", run.Game().CurrentLevel);
        board.Position = target.ScreenRect.Centre;
    }

    private static void AfterInputOpens(GameRun run, float seconds, Action act) =>
        When(run, () => run.Game().levelStart, seconds, act);

    private static void AfterTheWin(GameRun run, float seconds, Action act) =>
        When(run, () => run.Game().IsLevelOver, seconds, act);

    /// <summary>
    /// Runs the action once, the given time after the condition first holds, counting 60 steps to a
    /// second. For 3 seconds the counter starts at 180, drops by one per step and fires when it is
    /// found at 0, 180 steps later; after that it is negative. The condition is not looked at again
    /// once the count has begun.
    /// </summary>
    private static void When(GameRun run, Func<bool> condition, float seconds, Action act)
    {
        var frames = (int?)null;
        run.Stepped += () =>
        {
            if (frames is null && condition()) frames = (int)(seconds * 60);
            // While the counter is null, the decrement leaves it null and the comparison is false,
            // so nothing fires early.
            if (frames-- == 0) act();
        };
    }
}
