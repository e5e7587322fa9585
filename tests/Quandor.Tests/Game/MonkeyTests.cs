/*
 * Plays the game at random in search of faults, and separately proves that the watching would
 * catch them. Sabotage pairs each expected complaint with an action that provokes it.
 */
using Quandor.Game.Core;
using Quandor.Playtest;

namespace Quandor.Tests.Game;

public class MonkeyTests
{
    /// <summary>
    /// Each key serves both as the test's argument and as the text that must occur in the reported
    /// fault, so it has to match the wording of the watcher.
    /// </summary>
    private static readonly Dictionary<string, Action<GameRun>> Sabotage = new()
    {
        ["two levels"] = run => run.World.Instantiate("Levels/Level2", run.Game().Object),
        ["balance"] = run => run.Game().SaveCoin(-1),
        ["progress fell"] = run => run.World.Prefs.SetInt("BolumNo", 2),
        ["completed twice"] = run => Array.ForEach([1, 2], _ => run.Game().LevelCompated()),
        ["lock panel"] = _ => UiManager.Instance.ShowLock(),
        ["still plays on the map"] = run => run.GoToMap().World.Find<SoundManager>()!.PlayGodVoice(true),
        ["no longer reach the map"] = run => run.Build("{ size: screen, solid: true, order: 99 }"),
    };

    /// <summary>
    /// The fixed seeds 37, 74 and so on up to 296 let a failing run be repeated.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 8).Select(n => n * 37)];
    public static TheoryData<string> Faults => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void FindsNothing(int seed)
    {
        if (new Rampage(seed).Fault() is { } fault) Assert.Fail(fault);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void WouldNotice(string fault)
    {
        using var run = new HeadlessHost().ResumeAt(3);
        new Watchman().Watch(run);
        run.PressThroughStart();
        // Sabotage and the walk back to the map both run inside the delegate, so a fault raised in
        // either comes back as text. If nothing is noticed, the assertion fails.
        var noticed = PlayCommand.Fault(() =>
        {
            Sabotage[fault](run);
            run.FindWayToMap();
        });
        Assert.Contains(fault, noticed);
    }
}
