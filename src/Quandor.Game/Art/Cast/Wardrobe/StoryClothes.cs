/*
 * Describes costumes as data: two base colours, the cut of sleeves, trousers and skirt, the
 * accessories that go with them, and functions that draw the details. The table is built once,
 * when the class is first used, but the Chest and Tail functions run later with the wearer's Dyes,
 * so they follow the colours they are given. Chest strings are assembled from Trimmings and raw
 * shapes, from back to front and measured from the hips. Wear names accessories whose drawings
 * live in tables such as Hats.All and FaceGear.All. A Barber takes the wearer's Look and returns
 * an altered one.
 */
using Quandor.Engine;
using static Quandor.Game.Art.Nib;
using static Quandor.Game.Art.Trimmings;

namespace Quandor.Game.Art;

/// <summary>Costumes for weddings, fairy tales and things that go bump in the night.</summary>
internal static class StoryClothes
{
    /// <summary>
    /// Silk dresses Bride, Ancient and Angel; Steel, Gauze and Spirit belong to Knight, Mummy and
    /// Ghost. Some of these values are repeated elsewhere and have to be changed together: Steel
    /// matches the constant of that name in Hats, which colours the knight's helmet, and Gauze
    /// matches the cowl of Accessory.Wrappings, which the mummy wears. If only one side changes,
    /// the head no longer matches the body. The mummy's chest lines likewise share #BFAF88 with the
    /// lines on the wrappings.
    /// </summary>
    private const string Silk = "#F8F9FF", Steel = "#B8C2D9", Gauze = "#EFE6CF", Spirit = "#EEF4FF";

    /// <summary>
    /// Callers share these Costume objects, and a repeated key would silently replace the earlier
    /// entry instead of failing. A property left out keeps Costume's default, so deleting Shoes =
    /// null hands the choice back to that default. Bride, Caveman and Ancient are Topless and draw
    /// their garment in Chest, with Straps or Drape in d.Top. The king's ermine spots follow the
    /// curve of his collar: x 13 gives y -131.5 and x 36 gives -141.8. Dividing by 110.0 keeps the
    /// fractions that whole-number division would drop.
    /// </summary>
    public static readonly Dictionary<Outfit, Costume> All = new()
    {
        [Outfit.Bride] = new(Silk, Silk)
        {
            Sleeves = Cut.None,
            Trousers = Cut.None,
            Skirt = Cut.Long,
            Topless = true,
            Trim = "#FAD3E1",
            Shoes = "rose",
            Gloves = "white",
            Chest = d => Straps(d.Top) + Sash("#FAD3E1") + Heart(0, -12, 17, "rose"),
            Wear = [Accessory.Veil, Accessory.Necklace],
        },
        [Outfit.Groom] = new("#433759", "ink")
        {
            Trim = "white",
            Wear = [Accessory.TopHat],
            Chest = d => Lapels(d.Top, "white") + BowTie("red") + Dot(34, -112, 10, "rose") + Dot(34, -112, 4, "white"),
        },
        [Outfit.King] = new("plum", "plum")
        {
            Skirt = Cut.Long,
            Trim = "gold",
            Wear = [Accessory.Cape, Accessory.Crown],
            Chest = _ => Band("M0 -150V20", "gold", 18) + Belt("red") + Line("M-62 -166Q0 -100 62 -166", "white", 36)
                + Each([-36, -13, 13, 36], x => Oval(x, -130 - x * x / 110.0, 3, 6, "ink")),
        },
        [Outfit.Queen] = new("#D9458B", "#D9458B")
        {
            Skirt = Cut.Long,
            Trousers = Cut.None,
            Trim = "gold",
            Wear = [Accessory.Crown],
            Chest = d => Edged("M-34 -150H34L0 -14Z", Mix(d.Top, "white", .6f), "gold") + Sash("gold") + Ruff("white")
                + Dot(0, -98, 9, "teal"),
        },
        [Outfit.Knight] = new("blue", Steel)
        {
            SleeveColour = Steel,
            Gloves = "#8F9AB8",
            Boots = true,
            Shoes = "#7B86A6",
            Wear = [Accessory.KnightHelmet],
            Chest = _ => Line("M-54 -176Q0 -122 54 -176", Steel, 28)
                + Soft("M-22 -112H22V-80Q20 -58 0 -48Q-20 -58 -22 -80Z", "gold", 6)
                + Star(0, -84, 14, "red") + Belt("brown"),
        },
        [Outfit.Pirate] = new("#B8324A", "ink")
        {
            Boots = true,
            Shoes = "brown",
            Trim = "gold",
            Wear = [Accessory.Eyepatch, Accessory.PirateHat],
            Chest = _ => Box(-24, -152, 48, 170, "white")
                + Band("M-24 -128H24M-24 -100H24M-24 -72H24M-24 -44H24", "navy", 12)
                + Both(Line("M28 -176L26 16", "gold", 6)) + Belt("ink"),
        },
        [Outfit.Hero] = new("#3F7FE8", "#3F7FE8")
        {
            Boots = true,
            Shoes = "gold",
            Gloves = "gold",
            Wear = [Accessory.Cape, Accessory.Mask],
            Chest = _ => Neckline("red") + Dot(0, -92, 33, "white") + Star(0, -90, 28, "gold") + Belt("ink"),
        },
        [Outfit.Caveman] = new("#E8A23D", "#E8A23D")
        {
            Sleeves = Cut.None,
            Trousers = Cut.None,
            Skirt = Cut.Short,
            Topless = true,
            Shoes = null,
            Trim = "brown",
            Chest = d => Drape(d.Top) + At(0, 10, Dots("brown", 9)),
        },
        [Outfit.Ancient] = new(Silk, Silk)
        {
            Sleeves = Cut.None,
            Trousers = Cut.None,
            Skirt = Cut.Long,
            Topless = true,
            Shoes = null,
            Trim = "gold",
            Wear = [Accessory.Laurel],
            Chest = d => Drape(d.Top) + Line("M-40 -176Q-10 -90 80 -50", "red", 22) + Sash("gold"),
        },
        [Outfit.Vampire] = new("#433759", "ink")
        {
            Skin = "#E4E0F5",
            Trim = "white",
            Wear = [Accessory.Cloak, Accessory.Fangs],
            Chest = d => Lapels(d.Top, "white") + Fill("M-20 -120L0 -100L20 -120L0 -56Z", "red") + BowTie("red"),
        },
        [Outfit.Witch] = new("#5B4396", "ink")
        {
            Skirt = Cut.Long,
            Skin = "#B5DB8A",
            Trim = "leaf",
            Wear = [Accessory.WitchHat],
            Chest = _ => Collar("ink")
                + Line("M-12 -122L12 -100L-12 -78L12 -56M12 -122L-12 -100L12 -78L-12 -56", "leaf", 4) + Belt("ink"),
        },
        [Outfit.Wizard] = new("blue", "blue")
        {
            Skirt = Cut.Long,
            Trim = "gold",
            Wear = [Accessory.WitchHat],
            Chest = _ => Neckline("gold") + Star(-24, -104, 14, "gold") + Star(26, -84, 11, "gold")
                + Star(-10, -52, 10, "gold")
                + Sash("gold"),
        },
        [Outfit.Zombie] = new("#8577A8", "#5E6B66")
        {
            Sleeves = Cut.Short,
            Trousers = Cut.Short,
            Shoes = null,
            Skin = "#9CC79A",
            Wear = [Accessory.Stitches],
            Chest = d => Tatters(d.Legs) + Fill("M8 -108L22 -100L38 -110L34 -84L20 -72L14 -88Z", d.Skin)
                + Patch(-22, -56, "brown")
                + Collar("grey"),
        },
        [Outfit.Alien] = new("#C7CDE8", "#C7CDE8")
        {
            Skin = "#86DB6B",
            Boots = true,
            Shoes = "plum",
            Trim = "plum",
            Barber = Shave,
            Wear = [Accessory.Antennae],
            Chest = _ => Line("M-52 -174L0 -122L52 -174", "plum", 18) + Dot(0, -76, 16, "teal")
                + Line("M-27 -68L27 -84", "gold", 6)
                + Belt("plum"),
        },
        [Outfit.Robot] = new("#9AA8C7", "#9AA8C7")
        {
            Skin = "#C9D3E6",
            Stripes = "#8490B0",
            StripedLegs = true,
            Boots = true,
            Shoes = "navy",
            Barber = Shave,
            Wear = [Accessory.Antennae, Accessory.Headphones],
            Chest = _ => Box(-38, -126, 76, 84, "navy", 10) + Line("M-28 -96H-14L-6 -112L6 -84L14 -96H28", "leaf", 5)
                + Both(Dot(16, -60, 8, "gold")),
        },
        [Outfit.Mummy] = new(Gauze, Gauze)
        {
            Skin = "#C4C9A4",
            Stripes = "#D9CBA8",
            StripedLegs = true,
            Shoes = Gauze,
            Gloves = Gauze,
            Barber = Shave,
            Wear = [Accessory.Wrappings],
            Chest = _ => Line("M-80 -150L80 -96M-80 -50L80 -110M-80 -70L80 -10", "#BFAF88", 4),
        },
        [Outfit.Ghost] = new(Spirit, Spirit)
        {
            Skin = Spirit,
            Barber = look => look with { HairColour = Colour.Lerp(look.HairColour, Colour.Parse("#B5C8F0"), .8f) },
            Tail = d => Edged("M-70 -10H70Q84 100 0 132Q-60 154 -116 116Q-60 106 -70 -10", d.Top, Shadow(d.Top)),
        },
        [Outfit.Mermaid] = new("plum", "teal")
        {
            Sleeves = Cut.None,
            Topless = true,
            Wear = [Accessory.Flower],
            Chest = d => Band("M-90 -102H90", d.Top, 50) + Star(0, -102, 15, "gold") + Hem(d.Legs)
                + Sash(Mix(d.Legs, "white", .4f)),
            Tail = d => Both(Fill("M0 124Q64 112 84 180Q24 190 0 152Z", Mix(d.Legs, "white", .35f)))
                + Fill("M-72 -10H72Q76 84 12 146H-12Q-76 84 -72 -10", d.Legs)
                + Line("M-45 34q15 18 30 0q15 18 30 0q15 18 30 0M-30 64q15 18 30 0q15 18 30 0M-15 94q15 18 30 0",
                    Shadow(d.Legs, 1.8f), 5),
        },
        [Outfit.Devil] = new("#433759", "ink")
        {
            Skin = "#F57468",
            Trim = "red",
            Wear = [Accessory.BatWings, Accessory.Tail, Accessory.Horns],
            Chest = d => Lapels(d.Top, "red") + Tie("gold"),
        },
        [Outfit.Angel] = new(Silk, Silk)
        {
            Skirt = Cut.Long,
            Trousers = Cut.None,
            Trim = "gold",
            Shoes = null,
            Wear = [Accessory.Wings, Accessory.Halo],
            Chest = _ => Neckline("gold") + Sash("gold"),
        },
    };

    /// <summary>
    /// Serves as the Barber of Alien, Robot and Mummy. The with expression returns a copy that
    /// differs only in hair and beard, so the wearer's own Look is untouched and comes back when
    /// the costume is taken off. Both have to go: a beard left in place would still show on the
    /// bare head. Ghost needs a different Barber because it keeps the style and only moves the hair
    /// colour four fifths of the way to a pale blue.
    /// </summary>
    private static Look Shave(Look look) => look with { Hair = HairStyle.Bald, Beard = Beard.None };
}
