/*
 * Builds each template in an empty world and prints one line for each faulty file. Run takes the
 * files named on the command line, or else all templates, and Fault turns a failure into its
 * message.
 */
namespace Quandor.Playtest;

/// <summary>Builds templates without running them.</summary>
public static class CheckCommand
{
    private static readonly string[] TemplateFolders = ["Levels", "Panels", "Scenes"];

    public static IEnumerable<string> AllFiles =>
        TemplateFolders.SelectMany(folder => Repository.Assets.Resources.List(folder, "*.yaml"));

    public static bool Run(Options options)
    {
        var files = options.Words.Count > 0 ? options.Words
            : AllFiles.Select(file => Path.Combine(Repository.Root, "resources", file)).ToList();
        var faults = files.Select(Fault).OfType<string>().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{files.Count} checked, {faults.Count} faulty");
        // Without named files, WordsCheck runs even after template faults, because it stands
        // before the count.
        return (options.Words.Count > 0 || WordsCheck.Run(options)) && faults.Count == 0;
    }

    public static string? Fault(string file)
    {
        try
        {
            using var run = GameRun.Empty();
            // NameCheck instantiates the template itself, so it is reached only once Check has
            // thrown nothing.
            TemplateLibrary.Parse(Path.GetRelativePath(Environment.CurrentDirectory, file), File.ReadAllText(file))
                .Check(run.World);
            return NameCheck.Fault(file, run.World);
        }
        catch (Exception exception) when (exception is TemplateException or IOException)
        {
            return exception.Message;
        }
    }
}
