namespace Quandor.Playtest;

/// <summary>Plays levels by their walkthroughs.</summary>
public static class PlayCommand
{
    public static bool Run(Options options)
    {
        var seeds = Enumerable.Range(options.Number("seed", 1), options.Number("seeds", 1)).ToList();
        var solved = true;
        foreach (var (level, fault) in options.Levels().AsParallel().AsOrdered().Select(level => (level, FirstFault(level))))
        {
            Console.WriteLine(fault is null ? $"Level{level} solved" : $"Level{level} FAILED: {fault}");
            solved &= fault is null;
        }

        return solved;

        string? FirstFault(int level) => seeds
            .Select(seed => Fault(() => Solve(level, () => options.NewHost(seed))) is { } fault ? $"{fault} (seed {seed})" : null)
            .FirstOrDefault(fault => fault is not null);
    }

    /// <summary>Wins the level in each of its ways, and stays for the level-end panel.</summary>
    public static void Solve(int level, Func<HeadlessHost> newHost)
    {
        foreach (var walkthrough in Walkthroughs.Of(level))
        {
            using var run = LevelPlay.Open(level, newHost());
            new LevelPlay(run) { ChecksComposition = run.Host.Device.Language == "en" }.Play(walkthrough);
            var progress = run.Game().orderNumber;
            run.WaitFor("the level-end panel", () => run.World.Find<Game.Core.UiManager>()!.somePanelOpen, 8);
            if (run.Game().orderNumber != progress) throw new PlaytestException("it was completed twice");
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
