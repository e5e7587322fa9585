using System.Text.Json;
using Quandor.Game.Core;
using Quandor.Game.Meta;

namespace Quandor.Playtest;

/// <summary>All that one seed does: a computer, a saved game, a level to begin in, and a sitting or two of a <see cref="Monkey"/>.</summary>
public sealed class Rampage(int seed)
{
    private const int MovesInASitting = 70, MovesRecalled = 8;

    private static readonly string[] RemoteSwitches = ["NewLevelFlow", "BonusLevel", "specialLevelNewFlow"];
    private static readonly string[] RareRemoteSwitches = ["MoreInter", "MoreInter_A", "newFTUE", "Android_ShowUpdateSwitch"];
    private static readonly IReadOnlyList<int> Levels = Repository.Levels;
    private static readonly LevelOrderList Order = LevelOrderList.Parse(Repository.Assets.Resources.ReadText("Remote/LevelOrder.json"));

    private readonly Chance chance = new(seed);
    private readonly Watchman watchman = new();
    private readonly List<string> diary = [];

    /// <summary>What went wrong and the moves that led up to it, or null.</summary>
    public string? Fault()
    {
        // Seeds in a row go through the levels in turn, so that as many seeds as there are levels leave none out.
        var level = Levels[(int)((uint)seed % Levels.Count)];
        var run = GameRun.Launch(NewComputer(level));
        try
        {
            Sit(run, level);
            if (chance.Value < 0.2f) Sit(run = run.Restart(after: TimeSpan.FromHours(chance.Pick([0, 5, 30, 200]))), level: null);
            return null;
        }
        catch (Exception exception)
        {
            var what = exception is PlaytestException ? exception.Message : exception.ToString();
            return $"{what}\n  in {Whereabouts(run)}, after: {string.Join("; ", diary.TakeLast(MovesRecalled))}";
        }
        finally
        {
            run.Dispose();
        }
    }

    private static string Whereabouts(GameRun run) => string.Join(" under ", run.OpenPanels().Select(panel => panel.GetType().Name).Prepend(
        run.World.Find<GameManager>() is not { } game ? "the start" : game.levelLoaded ? $"Level{game.id}" : "the map"));

    private void Sit(GameRun run, int? level)
    {
        watchman.Watch(run);
        var monkey = new Monkey(run, chance, watchman, diary);
        if (chance.Value < 0.2f) monkey.Play(moves: 2);
        run.PressThroughStart();
        if (level is { } number && run.Game().id != number && !UiManager.Instance.somePanelOpen) run.Game().CheatLoadLevel(number);

        monkey.Play(MovesInASitting);
        diary.Add("head for the map");
        run.FindWayToMap();
        diary.Add("head for a level");
        run.FindWayToLevel();
    }

    private HeadlessHost NewComputer(int level)
    {
        // The system's language decides how hints and skips are priced.
        var host = new HeadlessHost { Seed = seed, Device = new() { Language = chance.Pick(["en", "fr", "pt", chance.Pick(Language.Available).Code]) } };
        var remote = RemoteSwitches.ToDictionary(name => name, object (_) => chance.Value < 0.5f);
        foreach (var name in RareRemoteSwitches) remote[name] = chance.Value < 0.1f;
        remote["Android_UpdateData"] = 2;
        host.Data.Write("settings.json", JsonSerializer.Serialize(new { remote }));

        var order = Order.LastPlaceOf(level) is { } place && chance.Value < 0.6f ? place : EventfulOrder();
        if (order == 1) return host;
        return host.SaveAt(order, prefs =>
        {
            prefs.SetInt("Puan", chance.Pick([0, 24, 25, 34, 35, 100, 5000]));
            if (chance.Value < 0.3f) prefs.DeleteKey("SpecialShowed");
        });
    }

    /// <summary>Often a place where a win sets something off: the wheel, a god, the end of the game.</summary>
    private int EventfulOrder()
    {
        var bracket = chance.Range(0, Order.Count / MapManager.bracketCount) * MapManager.bracketCount;
        return chance.Pick([1, bracket + 5, bracket + 6, bracket + 10, bracket + chance.Range(1, 11), Order.Count + chance.Range(0, 2)]);
    }
}
