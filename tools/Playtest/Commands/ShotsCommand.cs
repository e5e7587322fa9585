using Quandor.Game.Core;

namespace Quandor.Playtest;

/// <summary>Writes pictures of levels, screens or the kit into a folder.</summary>
public static class ShotsCommand
{
    private const int FrameWidth = 405;

    /// <summary>
    /// Frames from the win to a strip's last picture, which shows what the right answer itself changes.
    /// </summary>
    private const int AfterBanner = 60;

    public static IEnumerable<IScreenTour> Tours => typeof(IScreenTour).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreenTour)))
        .Select(type => (IScreenTour)Activator.CreateInstance(type)!);

    public static bool Run(Options options)
    {
        var folder = Directory.CreateDirectory(options.Words.FirstOrDefault()
            ?? throw new PlaytestException("shots needs a folder")).FullName;
        void Save(string name, Snapshot picture)
        {
            using (picture) File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), picture.ToPng());
            Console.WriteLine(Path.Combine(folder, $"{name}.png"));
        }

        switch (options.Words[1..])
        {
            case ["screens", .. var only]:
                foreach (var tour in Tours.Where(tour => only.Count == 0
                    || only.Any(word => tour.GetType().Name.StartsWith(word, StringComparison.OrdinalIgnoreCase))))
                {
                    tour.Visit(() => options.NewHost(), (name, run) => Save(name, run.Shoot()));
                }

                return true;
            case ["kit"]:
                foreach (var (name, sheet) in KitSheets.All(options)) Save(name, sheet);
                return true;
            default:
                return options.Levels(skip: 1).AsParallel().Select(level => Shoot(level, options, Save)).ToList()
                    .TrueForAll(solved => solved);
        }
    }

    /// <summary>
    /// A row for each way to win. A run repeats exactly, so one play finds the moments and a second photographs them.
    /// </summary>
    private static bool Shoot(int level, Options options, Action<string, Snapshot> save)
    {
        List<Snapshot> frames = [];
        var (columns, fault) = (0, default(string));
        foreach (var walkthrough in Walkthroughs.Of(level))
        {
            List<long> moments = [];
            fault ??= PlayCommand.Fault(() => moments = Moments(level, walkthrough, options));
            using var run = Open(level, options);
            run.Stepped += () => frames.AddRange(moments.Where(moment => moment == run.World.Time.Frame)
                .Select(_ => run.Shoot(FrameWidth)));
            var play = new LevelPlay(run) { ChecksComposition = options.Language == "en" };
            if (fault is not null)
            {
                // Show where it went wrong.
                PlayCommand.Fault(() => play.Play(walkthrough));
                frames.Add(run.Shoot(FrameWidth));
                break;
            }

            play.Play(walkthrough);
            run.Step(AfterBanner);
            columns = Math.Max(columns, moments.Count);
        }

        save($"Level{level}", Snapshot.Sheet(frames, Math.Clamp(columns, 1, 6)));
        frames.ForEach(frame => frame.Dispose());
        if (fault is not null) Console.WriteLine($"Level{level} FAILED: {fault}");
        return fault is null;
    }

    /// <summary>
    /// Opens the level where a player meets it, so that its title is the one that they see: a developer's load by
    /// number keeps the title of the level before. Its first place in the order comes first, then the special days and
    /// the bonus slots. The level is then loaded again by number, because the walkthroughs play it without the hands of
    /// a judgement's tutorial.
    /// </summary>
    private static GameRun Open(int level, Options options)
    {
        var run = LevelPlay.Open(level, options.NewHost());
        var (game, order) = (run.Game(), FirebaseRemote.Instance.levelOrderList.liste);
        if (order.Index().Skip(1).Where(entry => entry.Item.Number == level).Select(entry => entry.Index)
            .FirstOrDefault() is > 0 and var place)
        {
            game.ChooseOrder(place);
            game.LoadLevel(special: false, 0, bonus: false);
        }
        else if (game.specialLevelIds.IndexOf(level) is >= 0 and var day)
        {
            game.LoadLevel(special: true, day, bonus: false);
        }
        else if (game.BonusLevelIds.IndexOf(level) is >= 0 and var slot)
        {
            (BonusLevelManager.instance.currentBonusLevelId, BonusLevelManager.instance.currentBonusOrderId) =
                (level, slot);
            game.LoadLevel(special: false, 0, bonus: true);
        }

        game.CheatLoadLevel(level);
        run.Step();
        return run;
    }

    private static List<long> Moments(int level, string walkthrough, Options options)
    {
        using var run = Open(level, options);
        var play = new LevelPlay(run) { ChecksComposition = options.Language == "en" };
        var first = run.World.Time.Frame + 1;
        play.Play(walkthrough);
        var (last, count) = (play.Moments[^1] + AfterBanner, options.Number("frames", 0));
        return count < 2 ? [.. play.Moments, last]
            : [.. Enumerable.Range(0, count).Select(i => first + (last - first) * i / (count - 1))];
    }
}
