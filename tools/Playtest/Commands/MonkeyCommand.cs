namespace Quandor.Playtest;

/// <summary>
/// Batters the game with random input. A seed decides everything about its run, so a failure can be repeated.
/// </summary>
public static class MonkeyCommand
{
    public static bool Run(Options options)
    {
        var (first, count) =
            (options.Number("seed", 1), options.Number("seeds", options.Has("seed") ? 1 : Repository.Levels.Count));
        if (count < 1) throw new PlaytestException("--seeds must be at least 1");

        var failures = 0;
        Parallel.For(first, first + count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, seed =>
        {
            if (new Rampage(seed).Fault() is not { } fault) return;
            Interlocked.Increment(ref failures);
            Console.WriteLine($"Seed {seed} FAILED: {fault}\n  repeat it with: monkey --seed {seed}");
        });
        Console.WriteLine($"{count - failures} of {count} seeds ran clean.");
        return failures == 0;
    }
}
