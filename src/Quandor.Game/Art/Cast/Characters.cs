/*
 * Keeps a fixed cast of looks under lower-case names. Person builds each Look from its main
 * traits, parsing colour text on the way, and the table adds lashes, beards and accessories by
 * copying that Look with a few properties changed. Find fetches a Look by name, and Names lists
 * the keys. A Look holds no pose or mood: Doll.Draw takes those separately.
 */
using Quandor.Engine;

namespace Quandor.Game.Art;

/// <summary>The people who turn up again and again.</summary>
public static class Characters
{
    /// <summary>
    /// Colours stay text here because Person does the parsing, so a one-off such as rex's "#D9458B"
    /// hair can stand where a constant would.
    /// </summary>
    private const string Fair = "#FFD9B8", Peach = "#F2B98A", Olive = "#DDA671", Tan = "#C98A5B", Brown = "#A66B45",
        Deep = "#8D5A3B";
    private const string Black = "#382A40", Chestnut = "#5B3A29", Ginger = "#C8562F", Blond = "#E9AE3A",
        Silver = "#D5D1E0";

    /// <summary>
    /// Wear adds to what the outfit brings rather than replacing it, since Doll joins the two
    /// lists. Lashes do more than show on the eyes: Doll swaps Trunks for Swimsuit on a look that
    /// has them. A repeated name would overwrite the earlier entry without an error.
    /// </summary>
    private static readonly Dictionary<string, Look> All = new()
    {
        ["otto"] = Person(Build.Average, Fair, HairStyle.Short, Chestnut, Outfit.Shirt),
        ["mia"] = Person(Build.Slim, Peach, HairStyle.Long, Ginger, Outfit.Dress) with { Lashes = true },
        ["ben"] = Person(Build.Average, Deep, HairStyle.Buzz, Black, Outfit.Hoodie),
        ["zara"] = Person(Build.Average, Brown, HairStyle.Afro, Black, Outfit.Blouse, "gold") with { Lashes = true },
        ["hugo"] = Person(Build.Round, Peach, HairStyle.Balding, Chestnut, Outfit.Shirt, "orange") with
        { Beard = Beard.Moustache },
        ["lena"] = Person(Build.Slim, Fair, HairStyle.Ponytail, Blond, Outfit.Jumper, "teal") with { Lashes = true },
        ["ravi"] = Person(Build.Slim, Tan, HairStyle.Parted, Black, Outfit.Suit) with { Wear = [Accessory.Glasses] },
        ["yuki"] = Person(Build.Average, Fair, HairStyle.Bob, Black, Outfit.Dress, "plum") with { Lashes = true },
        ["max"] = Person(Build.Strong, Olive, HairStyle.Spiky, Blond, Outfit.Vest, "coral"),
        ["rosa"] = Person(Build.Round, Tan, HairStyle.Bun, Chestnut, Outfit.Dress, "leaf") with { Lashes = true },
        ["finn"] = Person(Build.Slim, Fair, HairStyle.Messy, Ginger, Outfit.Jumper, "green") with
        { Wear = [Accessory.Freckles] },
        ["nia"] = Person(Build.Slim, Deep, HairStyle.Braids, Black, Outfit.Dress, "sky") with { Lashes = true },
        ["omar"] = Person(Build.Average, Olive, HairStyle.Curly, Black, Outfit.Shirt, "plum") with
        { Beard = Beard.Full },
        ["cleo"] = Person(Build.Average, Olive, HairStyle.Wavy, Chestnut, Outfit.Coat) with { Lashes = true },
        ["vic"] = Person(Build.Slim, Peach, HairStyle.Quiff, Black, Outfit.Suit, "#8E2F4B") with
        { Beard = Beard.Handlebar },
        ["bruno"] = Person(Build.Strong, Brown, HairStyle.Bald, Black, Outfit.Overalls) with { Beard = Beard.Goatee },
        ["rex"] = Person(Build.Average, Peach, HairStyle.Mohawk, "#D9458B", Outfit.Hoodie, "#5A5270") with
        { Beard = Beard.Stubble },
        ["ida"] = Person(Build.Strong, Peach, HairStyle.Bob, Blond, Outfit.Sports) with { Lashes = true },
        ["walter"] = Person(Build.Elder, Fair, HairStyle.Balding, Silver, Outfit.Jumper, "#A8683C")
            with
        { Beard = Beard.Moustache, Wear = [Accessory.Glasses] },
        ["edna"] = Person(Build.Elder, Peach, HairStyle.Bun, Silver, Outfit.Dress, "plum") with
        { Lashes = true, Wear = [Accessory.Glasses] },
        ["amos"] = Person(Build.Elder, Deep, HairStyle.Buzz, Silver, Outfit.Shirt, "sky") with { Beard = Beard.Full },
        ["pearl"] = Person(Build.Elder, Brown, HairStyle.Perm, Silver, Outfit.Blouse) with
        { Lashes = true, Wear = [Accessory.Necklace] },
        ["sage"] = Person(Build.Elder, Olive, HairStyle.Bald, Silver, Outfit.Robe, "teal") with { Beard = Beard.Long },
        ["tim"] = Person(Build.Child, Fair, HairStyle.Messy, Chestnut, Outfit.Sports, "sky"),
        ["lily"] = Person(Build.Child, Peach, HairStyle.Pigtails, Blond, Outfit.Dress, "rose") with { Lashes = true },
        ["kofi"] = Person(Build.Child, Deep, HairStyle.Curly, Black, Outfit.Overalls),
        ["mei"] = Person(Build.Child, Olive, HairStyle.Bob, Black, Outfit.Hoodie, "coral") with
        { Lashes = true, Wear = [Accessory.Bow] },
        ["baby"] = Person(Build.Baby, Peach, HairStyle.Tuft, Chestnut, Outfit.Romper),
        ["angel"] = Person(Build.Average, Fair, HairStyle.Curly, "#F5B83D", Outfit.Angel),
        ["devil"] = Person(Build.Average, Peach, HairStyle.Parted, Black, Outfit.Devil) with { Beard = Beard.Goatee },
    };

    /// <summary>
    /// Gives the dictionary's own key collection, whose order is not guaranteed; sort it where
    /// order matters.
    /// </summary>
    public static IEnumerable<string> Names => All.Keys;

    /// <summary>
    /// Matches case exactly, so "Otto" finds nothing and gives null, while a null name throws.
    /// </summary>
    public static Look? Find(string name) => All.GetValueOrDefault(name);

    /// <summary>
    /// Leaves Top null when no colour is given, so that Doll falls back to the outfit's own: otto
    /// wears the Shirt's colour, hugo an orange one. A bald look still needs a hair colour, since
    /// Doll reads it for the dyes whatever the style.
    /// </summary>
    private static Look Person(
        Build build, string skin, HairStyle hair, string hairColour, Outfit outfit, string? top = null) => new()
        {
            Build = build,
            Skin = Colour.Parse(skin),
            Hair = hair,
            HairColour = Colour.Parse(hairColour),
            Outfit = outfit,
            Top = top is null ? null : Colour.Parse(top),
        };
}
