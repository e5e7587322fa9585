namespace Quandor.Playtest;

/// <summary>Writes pictures of levels, screens or the kit into a folder.</summary>
public static class ShotsCommand
{
    public static IEnumerable<IScreenTour> Tours => typeof(IScreenTour).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreenTour))).Select(type => (IScreenTour)Activator.CreateInstance(type)!);

    public static bool Run(Options options)
    {
        var folder = Directory.CreateDirectory(options.Words.FirstOrDefault() ?? throw new PlaytestException("shots needs a folder")).FullName;
        void Save(string name, Snapshot picture)
        {
            using (picture) File.WriteAllBytes(Path.Combine(folder, $"{name}.png"), picture.ToPng());
            Console.WriteLine(Path.Combine(folder, $"{name}.png"));
        }

        switch (options.Words[1..])
        {
            case ["screens", .. var only]:
                foreach (var tour in Tours.Where(tour => only.Count == 0 || only.Any(word => tour.GetType().Name.StartsWith(word, StringComparison.OrdinalIgnoreCase))))
                {
                    tour.Visit(() => options.NewHost(), (name, run) => Save(name, run.Shoot()));
                }

                return true;
            default:
                return false;
        }
    }
}
