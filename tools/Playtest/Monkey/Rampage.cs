using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>
/// All that one seed does: a computer, a saved game, a level to
/// begin in, and a sitting or two of a <see cref="Monkey"/>.
/// </summary>
public sealed class Rampage(int seed)
{
    private const int MovesInASitting = 70, MovesRecalled = 8;

    private static readonly IReadOnlyList<int> Levels = Repository.Levels;

    private readonly Chance chance = new(seed);
    private readonly Watchman watchman = new();
    private readonly List<string> diary = [];

    /// <summary>What went wrong and the moves that led up to it, or null.</summary>
    public string? Fault()
    {
        // Seeds in a row go through the levels in turn, so that as many seeds as there are levels leave none out.
        var level = Levels[(int)((uint)seed % Levels.Count)];
        var run = GameRun.Launch(new RandomComputer(chance).Build(seed, level));
        try
        {
            Sit(run, level);
            if (chance.Value < 0.2f)
                Sit(run = run.Restart(after: TimeSpan.FromHours(chance.Pick([0, 5, 30, 200]))), level: null);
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

    private static string Whereabouts(GameRun run)
    {
        var place = run.World.Find<GameManager>() is not { } game ? "the start"
            : game.levelLoaded ? $"Level{game.id}" : "the map";
        return string.Join(" under ", run.OpenPanels().Select(panel => panel.GetType().Name).Prepend(place));
    }

    private void Sit(GameRun run, int? level)
    {
        watchman.Watch(run);
        var monkey = new Monkey(run, chance, watchman, diary);
        if (chance.Value < 0.2f) monkey.Play(moves: 2);
        run.PressThroughStart();
        if (level is { } number && run.Game().id != number && !UiManager.Instance.somePanelOpen)
            run.Game().CheatLoadLevel(number);

        monkey.Play(MovesInASitting);
        diary.Add("head for the map");
        run.FindWayToMap();
        diary.Add("head for a level");
        run.FindWayToLevel();
    }
}
