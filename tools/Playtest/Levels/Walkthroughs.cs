namespace Quandor.Playtest;

/// <summary>
/// The table of how each level is won. A row is "15: step; step", and "|" separates ways that are each played afresh.
/// </summary>
public static class Walkthroughs
{
    private static readonly Lazy<Dictionary<int, string[]>> Table = new(() => File
        .ReadAllLines(Path.Combine(Repository.Root, "tools", "Playtest", "Walkthroughs.txt"))
        .Where(line => line.Length > 0 && line[0] != '#').Select(line => line.Split(':', 2))
        .ToDictionary(row => int.Parse(row[0]), row => row[1].Split('|', StringSplitOptions.TrimEntries)));

    public static IReadOnlyList<string> Of(int level) =>
        Table.Value.GetValueOrDefault(level) ?? throw new PlaytestException("it has no walkthrough");

    /// <summary>Plays the level that is on screen, up to the frame in which the game records the win.</summary>
    public static void WinLevel(this GameRun run) => new LevelPlay(run).Play(Of(run.Game().id)[0]);

    public static Game.Core.GameManager Game(this GameRun run) =>
        run.World.Find<Game.Core.GameManager>() ?? throw new PlaytestException("the game has not started");
}
