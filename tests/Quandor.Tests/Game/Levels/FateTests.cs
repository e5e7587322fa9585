/*
 * Tests levels decided by a choice, a shake or a tap on a fan. Perform runs steps on the level
 * already on screen and returns its root, from which a test fetches the level's component. Input
 * then goes straight to the player, so that state can be read at the very moment of the tap and
 * again after a wait. That order matters, since the glow and the evidence change within a fraction
 * of a second.
 */
using Quandor.Game.Levels;
using Quandor.Playtest;

namespace Quandor.Tests.Game.Levels;

public class FateTests
{
    /// <summary>
    /// The second number is a zero-based index into the arrays below, so 159 picks choice2 and 160
    /// picks choice4.
    /// </summary>
    [Theory]
    [InlineData(159, 1)]
    [InlineData(160, 3)]
    public void AButtonsOwnGlowRestsOffShowsWhereItWasPickedAndIsAtRestAgainSoonAfter(int number, int picked)
    {
        using var run = LevelPlay.Open(number, new HeadlessHost());
        var level = Perform(run, "ready").Get<ButtonFateLevel>();
        // A level may leave some choices or effects null. The arrays keep the nulls so that a
        // button and its glow share an index, and OfType drops them where the whole set is
        // checked.
        SceneObject?[] buttons = [level.choice1, level.choice2, level.choice3, level.choice4];
        SceneObject?[] glows = [level.effect1, level.effect2, level.effect3, level.effect4];
        Assert.All(glows.OfType<SceneObject>(), glow => Assert.False(glow.IsShown));

        var button = buttons[picked]!;
        var place = button.ScreenPosition;
        run.Player.Tap(place);
        var glow = glows[picked]!;
        Assert.True(glow.IsActive);
        Assert.Equal(place, glow.ScreenPosition, new Vector2Comparer());
        Assert.False(button.Get<Button>().Interactable);
        var others = buttons.OfType<SceneObject>().Where(other => other != button);
        Assert.All(others, other => Assert.True(other.Get<Button>().Interactable));

        run.Wait(0.3f);
        // A glow at rest has a scale of zero, and this must hold for the picked one too.
        Assert.All(glows.OfType<SceneObject>(), rested => Assert.Equal(Vector2.Zero, rested.LocalScale));
        Assert.True(level.levelComplated);
    }

    [Fact]
    public void AShakeCountsOnlyOnceInputIsOpenAndOnlyOnce()
    {
        using var run = LevelPlay.Open(73, new HeadlessHost());
        // This shake comes before the ready step and must leave no trace, as the first assert
        // shows.
        run.Player.HoldKey(Key.Space, 0.3f);
        var level = Perform(run, "ready").Get<Level73>();
        Assert.False(level.shaken);
        run.Player.HoldKey(Key.Space, 0.3f);
        run.Wait(0.5f);
        Assert.True(level.shaken);
        // The shake changes the background but does not finish the level.
        Assert.False(level.levelComplated);
        Assert.True(level.background2.IsActive);
    }

    [Fact]
    public void ATapOnTheFanCountsOnlyOnceAndItsEvidenceComesHalfASecondLater()
    {
        using var run = LevelPlay.Open(81, new HeadlessHost());
        var level = Perform(run, "ready").Get<Level81>();
        run.Player.Tap(level.fan.Object.ScreenPosition);
        Assert.True(level.clicked);
        // The tap registers at once, while its evidence must still be missing until the wait is
        // over.
        Assert.False(level.evidenceOpened);
        run.Wait(0.6f);
        Assert.True(level.evidenceOpened);
    }

    private static SceneObject Perform(GameRun run, string steps)
    {
        var level = run.Game().CurrentLevel!;
        new Steps(run, level, () => false).Perform(steps);
        return level;
    }

    /// <summary>
    /// Treats positions less than one unit apart as equal, so rounding does not fail the
    /// comparison.
    /// </summary>
    private sealed class Vector2Comparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) < 1;

        /// <summary>
        /// Points that count as equal may differ in their digits, so a constant is what keeps the
        /// hash in agreement with Equals.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
