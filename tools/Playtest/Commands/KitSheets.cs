/*
 * Draws captioned sheets of figures, places, props, effects and moves by writing small templates
 * and photographing them in the running game. All names each sheet and yields it; Figures and
 * Pictures turn names into template keys, Grid lays these out in cells, and Pages builds and
 * shoots every page. The sheets are drawn lazily, one as the caller asks for it, and the caller
 * has to dispose of each.
 */
using System.Text.RegularExpressions;
using Quandor.Game.Art;

namespace Quandor.Playtest;

/// <summary>Contact sheets of the kit, drawn by the game itself.</summary>
public static class KitSheets
{
    private static readonly string[] Effects =
        ["god-effect", "smoke", "puff", "steam", "fire", "sparkles", "hearts", "confetti", "splash"];

    public static IEnumerable<(string Name, Snapshot Sheet)> All(Options options)
    {
        var own = Repository.Assets.Pictures.OwnNames.ToList();
        var people = Characters.Names.ToList();
        // Unless the sheet is about the cast itself, the figures take turns through the first 18
        // characters, so the figure at index 19 is people[1].
        string Figure(string key, string value, int i) => $"use: figure, scale: 0.44, at: [0, -130], {key}: {value}"
            + (key == "who" ? "" : $", who: {people[i % 18]}");
        Snapshot Figures(string key, IEnumerable<string> values) =>
            Grid(options, 4, 5, values.Select((value, i) => (value, Figure(key, value, i))));

        yield return ("cast", Figures("who", people));
        yield return ("moods", Figures("mood", Names<Mood>()));
        yield return ("poses", Figures("pose", Names<Pose>()));
        yield return ("outfits", Figures("outfit", Names<Outfit>()));
        yield return ("accessories", Figures("wear", Names<Accessory>()));
        // The slice drops the nine characters of "backdrop/", so that backdrop/street is captioned
        // street.
        yield return ("places", Grid(options, 3, 3, own.Where(name => name.StartsWith("backdrop/"))
            .Select(name => (name[9..], $"art: {name}, size: 570, at: [0, 20]"))));
        yield return ("props", Pictures(options,
            own.Where(name => !name.Contains('/') || name.StartsWith("fx/") || name.StartsWith("ui/"))));
        yield return ("effects", Grid(options, 3, 3, Effects.Select(name => (name, $"use: {name}"))));
        yield return ("moves", Grid(options, 4, 5,
            Repository.Assets.Templates.MoveNames.Select(name => (name, $"art: cat, size: 150, appear: {name}"))));
        // Sorted because GetFiles promises no order, and the pages should keep their places
        // between runs.
        var samples = Directory.GetFiles(Path.Combine(Repository.Root, "tools", "Playtest", "Samples")).Order();
        yield return ("pieces", Pages(options, samples.Select(File.ReadAllText)));
    }

    public static Snapshot Pictures(Options options, IEnumerable<string> names) =>
        Grid(options, 4, 7, names.Select(name => (name, $"art: {name}, size: 190, at: [0, 14]")));

    /// <summary>
    /// Puts a hyphen before each capital but the first, then lowers the case: an enum name such as
    /// GodEffect would become god-effect.
    /// </summary>
    private static IEnumerable<string> Names<T>() where T : struct, Enum =>
        Enum.GetNames<T>().Select(name => Regex.Replace(name, "(?<=.)[A-Z]", "-$0").ToLowerInvariant());

    private static Snapshot Grid(Options options, int columns, int rows,
        IEnumerable<(string Caption, string Keys)> cells)
    {
        var (width, height) = (Screen.Width / columns, Screen.Height / rows);
        // Places a cell by its centre, measured from the middle of the screen with y upwards. With
        // 4 columns and 5 rows, cell 0 lies 1.5 widths left and 2 heights up, and cell 4 starts
        // the next row, 1 height up.
        string Cell((string Caption, string Keys) cell, int i) =>
            $"{{ at: [{(i % columns * 2 + 1 - columns) * width / 2}, {(rows - 1 - i / columns * 2) * height / 2}], " +
            $"objects: [{{ {cell.Keys} }}, " +
            $"{{ text: {cell.Caption}, fontSize: 30, size: [{width}, 56], at: [0, {30 - height / 2}] }}] }}";

        // The index given to Cell restarts with each chunk, so every page fills from its top left.
        return Pages(options, cells.Chunk(columns * rows).Select(page =>
            $"objects: [{{ Image: {{ colour: '#CFE3F0' }}, size: screen }}, {string.Join(", ", page.Select(Cell))}]"));
    }

    private static Snapshot Pages(Options options, IEnumerable<string> templates) =>
        Snapshot.Sheet([.. templates.Select(yaml =>
    {
        // The pieces expect the managers, and some show themselves only while input is open.
        using var run = LevelPlay.Open(1, options.NewHost());
        run.Game().DestroyLevel();
        run.Game().OpenInput();
        run.Build(yaml).SortingOrder = 3;
        run.Wait(0.3f);
        return run.Shoot();
    })], columns: 4);
}
