/*
 * Describes working outfits as data, in the same form as StoryClothes: base colours, cuts,
 * accessories to wear and functions that draw the chest. The table is built once, and the drawing
 * functions run later with the wearer's Dyes, so shades such as Shadow(d.Top, 2) follow the colour
 * they are given. Details come from Trimmings where outfits share them and from raw shapes where
 * they don't. LabCoat and Reflector hold what would otherwise be repeated between entries here.
 */
using Quandor.Engine;
using static Quandor.Game.Art.Nib;
using static Quandor.Game.Art.Trimmings;

namespace Quandor.Game.Art;

/// <summary>Uniforms, and the clothes that go with a trade.</summary>
internal static class WorkClothes
{
    /// <summary>
    /// Linen is the base colour of the white uniforms and of the lab coat. Waiter and Builder use
    /// it for both SleeveColour and the shirt front, so that their coloured body reads as a
    /// waistcoat over one shirt; change the two uses together. Scrubs colours the nurse and also
    /// the shirt under the doctor's lapels, which keeps the two matching.
    /// </summary>
    private const string Linen = "#F8F9FF", Scrubs = "#6FD0C5";

    /// <summary>
    /// Within a Chest, later pieces cover earlier ones, and several entries depend on it. Farmer
    /// draws the checks of the shirt first and lays the bib over them in the colour of the legs.
    /// Builder draws a reflector right across and then the linen front, which interrupts it so that
    /// the vest looks open. Clown fills only the half from x 0 to 90 with teal, hides the seam
    /// behind three red pompoms and puts the ruff on last. Its Barber replaces style, colour and
    /// beard but keeps the rest of the Look.
    /// </summary>
    public static readonly Dictionary<Outfit, Costume> All = new()
    {
        [Outfit.Police] = new("#3F68CF", "#2C3C7A")
        {
            Wear = [Accessory.PeakedCap],
            Chest = d => Collar("#BBD6FF") + Tie("ink") + Star(31, -104, 15, "gold")
                + Pocket(-31, -100, Shadow(d.Top, 2)) + Belt("ink"),
        },
        [Outfit.Captain] = new(Linen, "navy")
        {
            Trim = "gold",
            Wear = [Accessory.PeakedCap],
            Chest = _ => Collar("navy") + Both(Buttons("gold", 19)) + Hem("navy"),
        },
        [Outfit.Thief] = new(Linen, "ink")
        { Stripes = "ink", Gloves = "#5A5270", Wear = [Accessory.Mask, Accessory.Beanie] },
        [Outfit.Prisoner] = new("orange", "orange")
        {
            Stripes = "cream",
            StripedLegs = true,
            Chest = _ => Box(-28, -118, 56, 32, "ink", 5)
                + Line("M-17 -109V-95M-7 -109H3L-3 -95M12 -109H19V-95H12Z", "white", 3.5),
        },
        [Outfit.Judge] = new("#433759", "ink")
        {
            Skirt = Cut.Long,
            Trim = "red",
            Wear = [Accessory.Wig],
            Chest = _ =>
                Both(Band("M36 -180V20", "red", 14) + Soft("M3 -152H12L20 -102H5Z", "white", 4)) + Neckline("white"),
        },
        [Outfit.Doctor] = LabCoat(d => Lapels(d.Top, Scrubs)
            + Line("M-34 -172Q-46 -110 -28 -96M34 -172Q48 -130 34 -96", "navy", 6)
            + Line("M-38 -72Q-42 -96 -28 -96T-16 -72", "navy", 5) + Dot(33, -88, 12, "navy") + Dot(33, -88, 7, "grey")),
        [Outfit.Scientist] = LabCoat(d => Lapels(d.Top, "sky") + BowTie("plum") + Line("M33 -88V-70", "red", 5)
            + Pocket(36, -62, Shadow(d.Top, 1.5f)))
            with
        { Gloves = "leaf", Wear = [Accessory.Goggles] },
        [Outfit.Nurse] = new(Scrubs, Scrubs)
        {
            Sleeves = Cut.Short,
            Shoes = "white",
            Trim = "white",
            Wear = [Accessory.NurseCap],
            Chest = d => Collar("white") + Dot(0, -92, 24, "white") + Heart(0, -92, 17, "coral")
                + Both(Pocket(36, -32, Shadow(d.Top, 1.5f))),
        },
        [Outfit.Patient] = new("#CDEBE6", "#CDEBE6")
        {
            Sleeves = Cut.Short,
            Trousers = Cut.None,
            Skirt = Cut.Short,
            Shoes = null,
            Chest = _ => Dots("teal", 5) + Neckline("white"),
        },
        [Outfit.Chef] = new(Linen, "#5A5270")
        {
            Wear = [Accessory.ChefHat],
            Chest = _ =>
                Both(Buttons("ink", 18)) + Neckline("red") + Soft("M0 -148L-14 -126L0 -132L14 -126Z", "red", 6),
        },
        [Outfit.Waiter] = new("#8E2F4B", "ink")
        {
            SleeveColour = Linen,
            Chest = _ => Fill("M-36 -168Q0 -140 36 -168L0 -84Z", Linen) + BowTie("ink") + At(0, 42, Buttons("gold")),
        },
        [Outfit.Farmer] = new("coral", "#4F79B8")
        {
            Boots = true,
            Shoes = "green",
            Wear = [Accessory.StrawHat],
            Chest = d => Band("M-90 -132H90M-90 -96H90M-90 -60H90M-54 -180V0M-18 -150V0M18 -150V0M54 -180V0",
                Shadow(d.Top, 1.6f), 10)
                + Bib(d.Legs),
        },
        [Outfit.Firefighter] = new("navy", "navy")
        {
            Boots = true,
            Trim = "yellow",
            Gloves = "gold",
            Wear = [Accessory.FireHelmet],
            Chest = d => Reflector(-96) + Reflector(-26) + Line("M0 -150V14", Shadow(d.Top, 3), 7) + Collar("red"),
        },
        [Outfit.Builder] = new("orange", "#4F79B8")
        {
            Sleeves = Cut.Short,
            SleeveColour = Linen,
            Shoes = "brown",
            Wear = [Accessory.HardHat],
            Chest = _ => Both(Band("M34 -180V-60", "butter", 12)) + Reflector(-60)
                + Fill("M-26 -160Q0 -144 26 -160L8 -100V16H-8V-100Z", Linen) + Belt("brown", "grey"),
        },
        [Outfit.Soldier] = new("#7C9455", "#667C48")
        {
            Boots = true,
            Wear = [Accessory.ArmyHelmet],
            Chest = d =>
                Dots(Shadow(d.Top, 1.6f), 14) + Collar(Shadow(d.Top, 3)) + Star(28, -108, 11, "gold") + Belt("brown"),
        },
        [Outfit.Astronaut] = new(Linen, "#E6E8F7")
        {
            Boots = true,
            Shoes = "#8F93B3",
            Gloves = "grey",
            Trim = "orange",
            Wear = [Accessory.Backpack, Accessory.SpaceHelmet],
            Chest = _ => Box(-34, -112, 68, 54, "navy", 10) + Dot(-17, -96, 7, "coral") + Dot(0, -96, 7, "gold")
                + Dot(17, -96, 7, "leaf")
                + Line("M-19 -74H19", "sky", 7) + Belt("orange", "grey"),
        },
        [Outfit.Diver] = new("navy", "navy")
        {
            Shoes = "yellow",
            Trim = "yellow",
            Wear = [Accessory.Backpack, Accessory.Hood, Accessory.Goggles],
            Chest = _ => Line("M0 -150V-20", "yellow", 7) + Belt("ink", "grey"),
        },
        [Outfit.Clown] = new("yellow", "plum")
        {
            Shoes = "red",
            Gloves = "white",
            Trim = "coral",
            Skin = "#FFF4EE",
            Wear = [Accessory.RedNose, Accessory.PartyHat],
            Barber = look =>
                look with { Hair = HairStyle.Perm, HairColour = Colour.Parse("orange"), Beard = Beard.None },
            Chest = _ =>
                Fill("M0 -160H90V30H0Z", "teal") + Each([-100, -62, -24], y => Dot(0, y, 13, "red")) + Ruff("white"),
        },
        [Outfit.Cowboy] = new("cream", "#4F79B8")
        {
            Boots = true,
            Shoes = "brown",
            Wear = [Accessory.CowboyHat],
            Chest = _ => Both(Fill("M30 -184Q10 -90 24 -24H90V-184Z", "#A8683C"))
                + Soft("M-34 -166Q0 -146 34 -166L0 -114Z", "red")
                + Star(34, -90, 12, "gold")
                + Belt("ink"),
        },
    };

    /// <summary>
    /// Gives Doctor and Scientist the same coat, with a short skirt and coat tails, and leaves only
    /// the chest to the caller. The function is stored here, not run; it is called later with the
    /// wearer's Dyes. Scientist adds gloves and goggles through a with expression, which copies the
    /// costume and keeps the coat's settings, so a change made here reaches both outfits.
    /// </summary>
    private static Costume LabCoat(Func<Dyes, string> chest) =>
        new(Linen, "#4F79B8") { Skirt = Cut.Short, CoatTails = true, Chest = chest };

    /// <summary>
    /// Lays a white stripe 6 wide along the middle of a yellow band 20 wide, leaving 7 of yellow
    /// above and below. The y is the centre line, measured from the hips: -60 covers -70 to -50.
    /// The white has to come second, or the yellow would hide it.
    /// </summary>
    private static string Reflector(int y) => Band($"M-90 {y}H90", "yellow", 20) + Band($"M-90 {y}H90", "white", 6);
}
