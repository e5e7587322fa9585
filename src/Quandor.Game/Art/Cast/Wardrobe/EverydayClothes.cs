/*
 * Defines the everyday costumes, which Costumes merges with the work and story ones and finds by
 * outfit. An entry states the two main colours and whatever differs from Costume's defaults: long
 * sleeves, long trousers, no skirt and ink shoes. Chest is a function of the dyes, so collars,
 * hems and sashes can take their shades from the colours the figure is wearing, even when those
 * are not the ones in the table.
 */
using static Quandor.Game.Art.Nib;
using static Quandor.Game.Art.Trimmings;

namespace Quandor.Game.Art;

/// <summary>What people wear at home and about town.</summary>
internal static class EverydayClothes
{
    /// <summary>
    /// Shapes in Chest are painted in the order they are joined, so the shirt's buttons must follow
    /// the dark strip they sit on. Trousers are long unless stated, which is why Blouse, Dress,
    /// Gown and Robe switch them off beside their skirts. Topless leaves the torso bare, so the
    /// top's colour shows there only where Chest paints it, as Straps does for Vest. Shoes set to
    /// null mean bare feet, whereas leaving them out gives ink ones. The jumper's zigzag takes ten
    /// steps of 15 from x -75 to 75, between y -85 and -99, and so stays inside its pale band,
    /// which spans -75 to -109.
    /// </summary>
    public static readonly Dictionary<Outfit, Costume> All = new()
    {
        [Outfit.Shirt] = new("teal", "navy")
        {
            Sleeves = Cut.Short,
            Chest = d => Line("M0 -150V0", Shadow(d.Top), 12) + Buttons("cream") + Collar(Mix(d.Top, "white", .7f))
                + Belt("brown"),
        },
        [Outfit.Blouse] = new("rose", "navy")
        {
            Sleeves = Cut.Short,
            Trousers = Cut.None,
            Skirt = Cut.Short,
            SkirtOfItsOwn = true,
            Chest = d => RoundCollar("white") + Buttons("white") + Hem(d.Legs) + Sash(Shadow(d.Legs, 2)),
        },
        [Outfit.Jumper] = new("orange", "#4F79B8")
        {
            Shoes = "brown",
            Chest = d => Band("M-90 -92H90", Mix(d.Top, "white", .75f), 34)
                + Line("M-75 -85l15 -14l15 14l15 -14l15 14l15 -14l15 14l15 -14l15 14l15 -14l15 14", d.Top, 5)
                + Neckline(Shadow(d.Top, 1.5f)) + Hem(Shadow(d.Top, 1.5f)),
        },
        [Outfit.Vest] = new("white", "navy")
        { Sleeves = Cut.None, Trousers = Cut.Short, Topless = true, Chest = d => Straps(d.Top) },
        [Outfit.Dress] = new("coral", "coral")
        {
            Sleeves = Cut.Short,
            Trousers = Cut.None,
            Skirt = Cut.Short,
            Trim = "cream",
            Chest = d => RoundCollar("cream") + Buttons(Shadow(d.Top, 2.5f)) + Sash("cream"),
        },
        [Outfit.Gown] = new("plum", "plum")
        {
            Sleeves = Cut.None,
            Trousers = Cut.None,
            Skirt = Cut.Long,
            Topless = true,
            Gloves = "white",
            Chest = d => Straps(d.Top) + Sash("gold"),
            Wear = [Accessory.Necklace],
        },
        [Outfit.Robe] = new("plum", "plum")
        {
            Skirt = Cut.Long,
            Trousers = Cut.None,
            Shoes = "brown",
            Chest = d =>
                Line("M-32 -174L0 -122M32 -174L-26 -80V-20", Mix(d.Top, "white", .4f), 13) + Sash(Shadow(d.Top, 2.5f)),
        },
        [Outfit.Suit] = new("#4A5891", "navy") { Trim = "white", Chest = d => Lapels(d.Top, "white") + Tie("coral") },
        [Outfit.Hoodie] = new("gold", "#4F79B8")
        {
            Shoes = "white",
            Chest = d => Line("M-52 -176Q0 -112 52 -176", Shadow(d.Top, 1.5f), 24)
                + Both(Line("M14 -138V-100", "white", 5))
                + Soft("M-28 -62H28L42 -24H-42Z", Shadow(d.Top)) + Hem(Shadow(d.Top, 1.5f)),
        },
        [Outfit.Pyjamas] = new("#9CCBF5", "#9CCBF5")
        {
            Stripes = "white",
            StripedLegs = true,
            Shoes = "rose",
            Chest = d => Collar(Shadow(d.Top, 2)) + Buttons("navy"),
        },
        [Outfit.Swimsuit] = new("coral", "coral")
        {
            Sleeves = Cut.None,
            Trousers = Cut.None,
            Topless = true,
            Shoes = null,
            Chest = d => Straps(d.Top) + Dots("white"),
        },
        [Outfit.Trunks] = new("white", "coral")
        {
            Sleeves = Cut.None,
            Trousers = Cut.Short,
            Topless = true,
            Shoes = null,
            Chest = d => Both(Line("M8 -102Q26 -90 44 -104", Flush(d.Skin, 1.3f), 5))
                + Dot(0, -42, 4, Flush(d.Skin, 2)) + Hem(d.Legs)
                + Sash(d.Top),
        },
        [Outfit.Coat] = Overcoat("#C9584F"),
        [Outfit.Detective] = Overcoat("#C9A36B") with { Wear = [Accessory.Fedora] },
        [Outfit.Winter] = new("sky", "navy")
        {
            Boots = true,
            Shoes = "brown",
            Gloves = "coral",
            Trim = "white",
            Wear = [Accessory.Scarf, Accessory.BobbleHat],
            Chest = d => Line("M0 -150V10M-90 -110H90M-90 -76H90M-90 -42H90", Shadow(d.Top, 1.4f), 5) + Hem("white"),
        },
        [Outfit.Rags] = new("#A08F7A", "#6F6680")
        {
            Sleeves = Cut.Short,
            Trousers = Cut.Short,
            Shoes = null,
            Chest = d => Fill("M-16 -156L-4 -124L4 -138L12 -128L20 -158Z", Flush(d.Skin)) + Tatters(d.Legs)
                + Patch(22, -88, "#C9584F")
                + Patch(-22, -48, "#6F8FA8"),
        },
        [Outfit.Overalls] = new("gold", "#4F79B8")
        {
            Sleeves = Cut.Short,
            Shoes = "brown",
            Chest = d => Neckline(Shadow(d.Top))
            + Bib(d.Legs)
        },
        [Outfit.Sports] = new("red", "white")
        {
            Sleeves = Cut.Short,
            Trousers = Cut.Short,
            Trim = "white",
            Shoes = "blue",
            Chest = _ => Neckline("white") + Line("M-17 -108H18L-4 -48", "white", 13),
        },
        [Outfit.Romper] = new("#FFE58A", "#FFE58A")
        {
            Sleeves = Cut.Short,
            Trousers = Cut.Short,
            Shoes = null,
            Chest = _ => Oval(0, -132, 46, 60, "white") + Heart(0, -116, 20, "coral"),
        },
    };

    /// <summary>
    /// Shared by Coat and Detective, which adds only a hat through a with-expression. The trousers
    /// stay long because coat tails hang open at the front and show them. Lapels and belt read the
    /// dyes rather than the colour passed in, so they follow a recoloured coat. A depth of 3 makes
    /// the belt much darker than the cloth: it takes 33% off the red, 34.5% off the green and 18%
    /// off the blue.
    /// </summary>
    private static Costume Overcoat(string colour) => new(colour, "navy")
    {
        Skirt = Cut.Short,
        CoatTails = true,
        Chest = d => Lapels(d.Top, "cream") + Belt(Shadow(d.Top, 3)),
    };
}
