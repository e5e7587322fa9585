using Quandor.Engine;

namespace Quandor.Game.Art;

/// <summary>The people who turn up again and again.</summary>
public static class Characters
{
    private const string Fair = "#FFD9B8", Peach = "#F2B98A", Olive = "#DDA671", Tan = "#C98A5B", Brown = "#A66B45", Deep = "#8D5A3B";
    private const string Black = "#382A40", Chestnut = "#5B3A29", Ginger = "#C8562F", Blond = "#E9AE3A", Silver = "#D5D1E0";

    private static readonly Dictionary<string, Look> All = new()
    {
        ["otto"] = Person(Build.Average, Fair, HairStyle.Short, Chestnut, Outfit.Shirt),
        ["mia"] = Lashed(Build.Slim, Peach, HairStyle.Long, Ginger, Outfit.Dress),
        ["angel"] = Person(Build.Average, Fair, HairStyle.Curly, "#F5B83D", Outfit.Angel),
        ["devil"] = Person(Build.Average, Peach, HairStyle.Parted, Black, Outfit.Devil) with { Beard = Beard.Goatee },
    };

    public static IEnumerable<string> Names => All.Keys;

    public static Look? Find(string name) => All.GetValueOrDefault(name);

    private static Look Person(Build build, string skin, HairStyle hair, string hairColour, Outfit outfit) =>
        new() { Build = build, Skin = Colour.Parse(skin), Hair = hair, HairColour = Colour.Parse(hairColour), Outfit = outfit };

    private static Look Lashed(Build build, string skin, HairStyle hair, string hairColour, Outfit outfit) =>
        Person(build, skin, hair, hairColour, outfit) with { Lashes = true };
}
