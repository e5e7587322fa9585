/*
 * Prints the names of the pictures that match any given word and writes them as one PNG sheet,
 * drawn by KitSheets.
 */
namespace Quandor.Playtest;

/// <summary>Finds pictures by word, lists them and draws them on a sheet.</summary>
public static class PropsCommand
{
    public static bool Run(Options options)
    {
        // The first word is the output file; the pattern demands at least one more.
        if (options.Words is not [var file, _, ..])
            throw new PlaytestException("props needs a file to write and at least one word");
        var (pictures, words) = (Repository.Assets.Pictures, options.Words[1..]);
        // The added hyphens make a word match only where a part of the name begins: bag finds
        // money-bag, but ag does not.
        var found = pictures.OwnNames.Concat(pictures.PackageNames.Where(name => !IsSkinTone(name)))
            .Where(name => words.Exists(word => $"-{name.Replace('/', '-')}".Contains($"-{word}"))).ToList();
        if (found.Count == 0) throw new PlaytestException("no picture has such a name");
        Console.WriteLine(string.Join(' ', found));
        using var sheet = KitSheets.Pictures(options, found);
        File.WriteAllBytes(file, sheet.ToPng());
        return true;
    }

    private static bool IsSkinTone(string name) =>
        name.EndsWith("-light") && name.Split('-').Length > 3 || name.EndsWith("-dark") || name.Contains("-medium");
}
