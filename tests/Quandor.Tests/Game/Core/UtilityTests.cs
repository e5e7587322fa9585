/*
 * Checks the general helpers: singletons, the pager, screen measures, repeated calls, the weighted
 * bag, the observer hub and the ordered dictionary. The tests have nothing in common but an empty
 * run, in which some build a small scene from text and step the time. The bag and the dictionary
 * are used directly, without a scene.
 */
using Quandor.Game.Core;
using Quandor.Playtest;
using Tovenar.Util;

namespace Quandor.Tests.Game.Core;

public sealed class UtilityTests : IDisposable
{
    private readonly GameRun run = GameRun.Empty();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheFirstSingletonStaysAndOneIsMadeWhenThereIsNone()
    {
        var scene = run.Build(
            "objects: [{ name: first, script: VibrationManager }, { name: second, script: VibrationManager }]");
        Assert.Equal("first", VibrationManager.Instance.Object.Name);
        Assert.Null(scene.Find("second"));

        VibrationManager.Instance.Object.Destroy();
        Assert.False(VibrationManager.IsActive);
        // The arguments are evaluated from left to right, so reading Instance makes the new object
        // before Find looks for it. Find also shows that the object is named after its type.
        Assert.Same(VibrationManager.Instance, run.World.Find("VibrationManager")!.Get<VibrationManager>());
    }

    [Fact]
    public void ThePagerTurnsOnlyForALongDrag()
    {
        var pages = run.Build(
            "{ size: [1000, 400], objects: [{ name: pages, size: [5000, 400], corner: 1, SliderScript: {} }] }")
            .Find("pages")!;
        // The drags follow one another on pages 1,000 wide. 150 is too short and springs back to
        // 0, 250 to the left turns to -1000 and then -2000, and 250 to the right returns to -1000.
        // The 60 upwards must not move the page.
        foreach (var (drag, rest) in new[] { (-150, 0), (-250, -1000), (-250, -2000), (250, -1000) })
        {
            run.Player.Drag(Screen.Centre, Screen.Centre + new Vector2(drag, 60));
            run.Wait(0.2f);
            Assert.Equal(new Vector2(rest, 0), pages.LocalPosition);
        }
    }

    [Fact]
    public void TheScreenIsMeasuredThroughTheCamera()
    {
        var scene = run.Build("objects: [{ Camera: { unit: 100 } }, { name: scaled, Scaler: {} }]");
        Assert.Equal(5.4f, scene.Find("scaled")!.LocalScale.Y, 0.001f);
        Assert.Equal(9.6f, ScreenSize.GetScreenToWorldHeight, 0.001f);
    }

    [Fact]
    public void ARepeatedCallCountsItselfAndStops()
    {
        var calls = new List<(int, double)>();
        // The numbers are the first delay, the interval and the count, which gives calls at 1, 3
        // and 5 seconds. Waiting until 10 shows that none follows at 7 or 9.
        run.Build("ForceRemoteConfig: {}").Get<ForceRemoteConfig>()
            .SuperInvoke(call => calls.Add((call, Math.Round(run.World.Time.Now))), 1, 2, 3);
        run.Wait(10);
        Assert.Equal([(1, 1), (2, 3), (3, 5)], calls);
    }

    [Fact]
    public void TheBagDrawsByWeight()
    {
        var bag = new WeightedRandomBag<string>();
        Assert.Null(bag.GetRandom());
        foreach (var (item, weight) in new[] { ("rare", 1), ("never", 0), ("common", 3) }) bag.AddEntry(item, weight);
        // The weights add up to 4, so "rare" should come about 1,000 times in 4,000, and the range
        // leaves a tenth for chance. Two distinct items mean that weight 0 was not drawn.
        var drawn = Enumerable.Range(0, 4000).CountBy(_ => bag.GetRandom()!).ToDictionary();
        Assert.Equal(2, drawn.Count);
        Assert.InRange(drawn["rare"], 900, 1100);
    }

    [Fact]
    public void ASubscriberHearsItsOwnSubjectUntilItLeaves()
    {
        var (hub, heard) = (ObserverManager.Instance, new List<int>());
        // Leaving before having joined must do no harm. Each heard.Add makes a new delegate, but
        // delegates with the same target and method are equal, so the later call finds the one
        // subscribed.
        hub.UnRegisterSubscriber<int>(heard.Add);
        Subscriber.Subscribe<int>(heard.Add);
        hub.Publish(1);
        // A long is another subject than an int, so this 2 must not be heard.
        hub.Publish(2L);
        hub.UnRegisterSubscriber<int>(heard.Add);
        hub.Publish(3);
        Assert.Equal([1], heard);
    }

    [Fact]
    public void TheDictionaryKeepsItsOrderThroughChanges()
    {
        var pairs = new SerializableDictionary<string, int> { { "c", 1 }, { "b", 2 }, { "a", 3 } };
        pairs.Remove("c");
        (pairs["d"], pairs["b"]) = (4, 5);
        // Removing c leaves b and a, d joins at the end, and the new value of b keeps its place: b
        // 5, a 3, d 4.
        Assert.Equal([5, 3, 4], pairs.Values);
        Assert.Throws<ArgumentException>(() => pairs.Add("a", 6));
        // Three pairs do not fit into an array of three from index 1 on.
        Assert.Throws<ArgumentOutOfRangeException>(
            "arrayIndex", () => pairs.CopyTo(new KeyValuePair<string, int>[3], 1));
    }
}
