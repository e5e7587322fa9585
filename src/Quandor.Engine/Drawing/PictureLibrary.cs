using System.Globalization;
using System.Text.RegularExpressions;

namespace Quandor.Engine;

/// <summary>
/// Pictures by name: "fx/glow" is Art/fx/glow.svg, and a bare "table" is Art/prop/table.svg or else the prop package's.
/// Colours that an SVG writes as <c>var(--main, #F7625B)</c> can be varied: "sofa main=teal".
/// </summary>
public sealed partial class PictureLibrary(ResourceFolder resources, ResourceFolder packages)
{
    private const float PackagePropSize = 200;

    /// <summary>The interface's pictures and those of the last few levels.</summary>
    private const int Kept = 150;

    private readonly RecentCache<Picture?> pictures = new(Kept, picture => picture?.Release());
    private readonly Lazy<PropPackage> package = new(() => new PropPackage(packages, "props/icons.json"));

    /// <summary>Our own pictures, by the names that templates use.</summary>
    public IEnumerable<string> OwnNames =>
        resources.List("Art", "*.svg").Select(path => path["Art/".Length..^".svg".Length].Replace("prop/", ""));

    public IEnumerable<string> PackageNames => package.Value.Names;

    /// <summary>
    /// Whether a picture is parsed in the background as soon as it
    /// is asked for, so that no frame stalls when it is first shown.
    /// </summary>
    internal bool ReadsAhead { get; set; }

    /// <exception cref="FormatException">The name varies a colour that the picture lacks.</exception>
    public Picture? Find(string name) => HandOut(pictures.Get(name, Load));

    /// <summary>
    /// A picture drawn by code. <paramref name="body"/> is SVG inside <paramref name="view"/>, where y points down.
    /// </summary>
    public Picture FromSvg(string name, Rect view, Func<string> body) =>
        HandOut(pictures.Get(name, _ => new Picture(name, view.Size, () => Wrap(view, body()))))!;

    internal void WarmUp() => _ = package.Value;

    private static string Wrap(Rect view, string body) => string.Create(CultureInfo.InvariantCulture,
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{view.Min.X} {view.Min.Y} {view.Size.X} {view.Size.Y}" """
        + $"""width="{view.Size.X}" height="{view.Size.Y}">{body}</svg>""");

    private static string Recolour(string svg, string[] changes)
    {
        var colours = new Dictionary<string, Colour>();
        foreach (var change in changes)
        {
            if (change.Split('=') is not [var key, var colour] || !svg.Contains($"var(--{key},"))
                throw new FormatException($"it has no colour '{change}'");
            colours[key] = Colour.Parse(colour);
        }

        return Variable().Replace(svg, match =>
            colours.TryGetValue(match.Groups[1].Value, out var colour) ? colour.ToString() : match.Groups[2].Value);
    }

    [GeneratedRegex(@"var\(--([\w-]+),\s*([^)]+)\)")]
    private static partial Regex Variable();

    [GeneratedRegex("""viewBox="[-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)" ?""")]
    private static partial Regex ViewBox();

    private Picture? HandOut(Picture? picture)
    {
        if (ReadsAhead) picture?.ReadAhead();
        return picture;
    }

    private Picture? Load(string name)
    {
        var words = name.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0) return null;
        var path = words[0].Contains('/') ? $"Art/{words[0]}.svg" : $"Art/prop/{words[0]}.svg";
        if (!resources.Exists(path))
        {
            return package.Value.Has(name)
                ? new Picture(name, new Vector2(PackagePropSize),
                    () => Wrap(new Rect(Vector2.Zero, new Vector2(PropPackage.Grid)), package.Value.Body(name)))
                : null;
        }

        var svg = Recolour(resources.ReadText(path), words[1..]);
        var view = ViewBox().Match(svg);
        if (!view.Success) throw new FormatException($"{path} has no viewBox");
        var size = new Vector2(float.Parse(view.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(view.Groups[2].Value, CultureInfo.InvariantCulture));
        return new Picture(name, size, () => svg);
    }
}
