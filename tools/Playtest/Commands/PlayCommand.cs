namespace Quandor.Playtest;

/// <summary>Plays levels by their walkthroughs.</summary>
public static class PlayCommand
{
    public static bool Run(Options options)
    {
        var seeds = Enumerable.Range(options.Number("seed", 1), options.Number("seeds", 1)).ToList();
        var solved = true;
        foreach (var (level, fault) in options.Levels().AsParallel().AsOrdered()
            .Select(level => (level, FirstFault(level))))
        {
            Console.WriteLine(fault is null ? $"Level{level} solved" : $"Level{level} FAILED: {fault}");
            solved &= fault is null;
        }

        return solved;

        string? FirstFault(int level) => seeds
            .Select(seed =>
                Fault(() => Solve(level, () => options.NewHost(seed))) is { } fault ? $"{fault} (seed {seed})" : null)
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>
    /// Wins the level in each of its ways and stays for the level-end panel; then plays each way again without its last
    /// press, which must not win.
    /// </summary>
    /// <param name="meddle">Changes each run as it opens, for tests that break a level on purpose.</param>
    public static void Solve(int level, Func<HeadlessHost> newHost, Action<GameRun>? meddle = null,
        IReadOnlyList<string>? ways = null)
    {
        foreach (var walkthrough in ways ?? Walkthroughs.Of(level))
        {
            float seconds;
            using (var run = LevelPlay.Open(level, newHost()))
            {
                meddle?.Invoke(run);
                var play = new LevelPlay(run) { ChecksComposition = run.Host.Device.Language == "en" };
                play.Play(walkthrough);
                play.Conclude();
                seconds = play.SecondsFromLastPress;
            }

            using var rerun = LevelPlay.Open(level, newHost());
            meddle?.Invoke(rerun);
            new LevelPlay(rerun).PlayWithoutLastPress(walkthrough, seconds);
        }
    }

    public static string? Fault(Action attempt)
    {
        try
        {
            attempt();
            return null;
        }
        catch (Exception exception) when (exception is PlaytestException or TemplateException)
        {
            return exception.Message;
        }
    }
}
