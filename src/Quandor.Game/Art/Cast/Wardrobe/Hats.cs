/*
 * Draws headgear as layered vector shapes, one function per accessory, coloured from the wearer's
 * Dyes where the hat should match the clothes. Coordinates are centred on the head with y growing
 * downwards, so a hat's shapes have mostly negative y, while Crest is the same height written as a
 * positive number. Each entry passes its shapes and height through Perched, Hat, Shell or Brimmed,
 * and that choice decides how much hair is hidden. A with expression then adds a Nape behind the
 * head or replaces the cover. Pieces are joined from back to front, so their order in an entry
 * matters.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Hats and helmets. Their brims stay above the eyebrows.</summary>
internal static class Hats
{
    /// <summary>
    /// Dome is shared by the cap, the knitted hats and the hard helmets. Its top reaches y -136.5,
    /// and its lower edge rises from -54 at the sides to -64 in the middle, so a brim or cuff drawn
    /// over it has to follow that arch. Changing Dome means checking the Crest of each hat that
    /// uses it.
    /// </summary>
    private const string Dome = "M-108 -54C-112 -164 112 -164 108 -54Q0 -74 -108 -54", Steel = "#B8C2D9",
        Curl = "#F1EEF8";

    /// <summary>A shell around the head with a hole for the face.</summary>
    private const string Cowl =
        "M-118 0C-118 -160 118 -160 118 0C120 150 -120 150 -118 0ZM-90 6C-92 128 92 128 90 6C90 -98 -90 -98 -90 6Z";

    /// <summary>
    /// Bareheaded yields an empty Gear, so looking it up works like any other entry and draws
    /// nothing. Order does visible work: the knight's plume comes before the cowl and the bobble
    /// before the wool, so their lower ends are hidden. In the wig, only the curl at y -60 passes
    /// the y &lt; -30 test and moves in from x 114 to 100, following the narrower top of the head.
    /// The veil lists its flowers from the outside in, so the middle one lies on top.
    /// </summary>
    public static readonly Dictionary<Accessory, Func<Dyes, Gear>> All = new()
    {
        [Accessory.Bareheaded] = _ => new(),
        [Accessory.Crown] = _ => Perched(190,
            Soft("M-84 -74L-96 -162L-46 -126L0 -176L46 -126L96 -162L84 -74Q0 -88 -84 -74", "gold")
            + Line("M-88 -74Q0 -90 88 -74", "#F0A020", 16) + Dot(0, -118, 13, "coral")
            + Both(Dot(54, -104, 8, "teal") + Dot(96, -166, 10, "gold"))
            + Dot(0, -180, 11, "gold")),
        [Accessory.Tiara] = _ => Perched(156,
            Soft("M-54 -98L-52 -128L-26 -116L0 -150L26 -116L52 -128L54 -98Q0 -112 -54 -98", "gold", 7)
            + Dot(0, -122, 8, "rose")),
        [Accessory.Laurel] = _ => Perched(0, Both(Each([24, 42, 60, 76],
            angle => At(0, 4, At(0, -108, Oval(-8, -9, 18, 8, "leaf") + Oval(-8, 8, 18, 8, "green")), 1, angle)))),
        [Accessory.Veil] = _ => Perched(130, Each([-48, 48, -24, 24, 0],
            angle => At(0, 0, Dot(0, -108, 19, "white") + Dot(0, -108, 7, "rose"), 1, angle))) with
        {
            Nape = Fill("M0 -130Q134 -130 150 20L178 230Q130 262 90 236H-90Q-130 262 -178 230L-150 20Q-134 -130 0 -130",
                "white", .75),
        },
        [Accessory.Wig] = _ => Hat(134,
            Edged("M-104 -30C-120 -166 120 -166 104 -30Q60 -76 0 -68Q-60 -76 -104 -30", Curl, "#CFC9E0", 4)
            + Line("M0 -128V-72", "#CFC9E0", 4)
            + Both(Each([90, 52, 14, -24, -60], y => Edged(Ring(y < -30 ? 100 : 114, y, 25, 22), Curl, "#CFC9E0", 4))))
            with
        { Covers = HairCover.All },
        [Accessory.Cap] = d => Hat(142,
            Fill(Dome, d.Top) + Dot(0, -136, 9, Shadow(d.Top, 2)) + Star(8, -102, 17, "white")
            + Soft("M-50 -66Q70 -92 158 -54Q90 -44 -50 -62Z", Shadow(d.Top, 2), 12)),
        [Accessory.PeakedCap] = d => Hat(150, Soft("M-100 -66L-122 -114Q0 -172 122 -114L100 -66Z", d.Top)
            + Band("M-106 -70Q0 -88 106 -70", "navy", 22)
            + Fill("M-106 -62Q0 -80 106 -62Q60 -44 0 -48Q-60 -44 -106 -62", "ink") + Star(0, -110, 20, "gold")),
        [Accessory.TopHat] = _ => Hat(216, Soft("M-70 -76L-80 -204Q0 -218 80 -204L70 -76Z", "#433759")
            + Band("M-76 -98Q0 -106 76 -98", "red", 24)
            + Line("M-116 -74Q0 -84 116 -74", "ink", 22) + Line("M54 -188L50 -128", "#6A5E85", 8)),
        [Accessory.Fedora] = _ => Brimmed("#8A6A4A", "ink", "M-136 -62Q0 -86 136 -72"),
        [Accessory.CowboyHat] = _ => Brimmed("#A8683C", "cream", "M-164 -104Q-140 -58 0 -72Q140 -58 164 -104"),
        [Accessory.StrawHat] = _ => Hat(150, Fill("M-90 -70C-90 -176 90 -176 90 -70Z", "#F2CE72")
            + Band("M-88 -88Q0 -104 88 -88", "coral", 18)
            + Soft("M-166 -48Q0 -120 166 -48Q0 -74 -166 -48", "#E3B655", 14)),
        [Accessory.Beanie] = _ => Hat(138, Knitted("#433759", "#5A5270")),
        [Accessory.BobbleHat] = _ => Hat(176, Dot(0, -150, 26, "white") + Knitted("coral", "white")),
        [Accessory.Nightcap] = d => Hat(160,
            Fill("M-104 -60Q-90 -170 30 -158Q140 -146 158 -40Q126 -84 104 -88V-60Z", Shadow(d.Top))
            + Line("M-98 -58Q0 -84 98 -58", "white", 26) + Dot(158, -30, 20, "white")),
        [Accessory.PartyHat] = _ => Perched(226,
            At(14, -100,
                Soft("M-42 0L0 -104L42 0Q0 10 -42 0", "teal", 8) + Line("M-28 -24L22 -44M-13 -62L10 -72", "yellow", 10)
            + Dot(0, -110, 15, "coral"), 1, 10)),
        [Accessory.WitchHat] = d => Hat(260,
            Soft("M-84 -76Q-40 -170 -10 -236Q30 -272 86 -226Q46 -228 38 -206Q54 -140 84 -76Z", d.Top)
            + Band("M-78 -96Q0 -110 80 -96", "gold", 20) + Star(4, -156, 17, "gold")
            + Soft("M-160 -56Q0 -116 160 -56Q0 -70 -160 -56", Shadow(d.Top, 2), 16)),
        [Accessory.ChefHat] = _ => Hat(222,
            Edged("M-84 -110C-150 -140 -110 -216 -52 -192C-30 -232 30 -232 52 -192C110 -216 150 -140 84 -110Z", "white",
                "#DCDCEE", 4)
            + Line("M-36 -120L-44 -160M36 -120L44 -160", "#DCDCEE", 5)
            + Edged("M-92 -62L-86 -114Q0 -126 86 -114L92 -62Q0 -80 -92 -62", "white", "#DCDCEE", 4)),
        [Accessory.NurseCap] = _ => Perched(150,
            Edged("M-58 -84L-72 -132Q0 -160 72 -132L58 -84Q0 -98 -58 -84", "white", "#DCDCEE", 4)
            + Heart(0, -119, 18, "coral")),
        [Accessory.HardHat] = _ => Hat(146, Helmet("gold") + Line("M0 -136V-86", "#FFDC7A", 26)),
        [Accessory.FireHelmet] = _ => Hat(150,
            Soft("M-148 -34Q-120 -84 0 -84Q120 -84 148 -34Q0 -92 -148 -34", Shadow("red", 2), 14)
            + Helmet("red")
            + Soft("M-22 -138L0 -146L22 -138V-106L0 -90L-22 -106Z", "gold", 6) + Star(0, -118, 13, "red")),
        [Accessory.ArmyHelmet] = _ => Hat(138,
            Helmet("#667C48") + Oval(-44, -100, 24, 12, "#8FA566") + Oval(20, -118, 20, 9, "#8FA566")
            + Oval(58, -92, 20, 11, "#4F6238")),
        [Accessory.KnightHelmet] = _ => Shell(206,
            Fill("M-10 -116Q-24 -214 60 -204Q112 -190 116 -136Q60 -176 14 -116Z", "red")
            + Fill(Cowl, Steel)
            + Soft("M-110 -34Q-70 -112 0 -116Q70 -112 110 -34Q0 -92 -110 -34", "#8F9AB8")
            + Line("M-44 -92V-78M-15 -102V-80M15 -102V-80M44 -92V-78", "navy", 7)
            + Both(Dot(108, -28, 11, "gold"))),
        [Accessory.SpaceHelmet] = _ => Hat(144,
            Dot(0, -6, 130, "#BFE8FF", .08) + Line(Ring(0, -6, 130, 128), "#F8F9FF", 18)
            + Line("M52 -98Q86 -80 100 -46", "white", 8) + Line("M-62 112Q0 136 62 112", "orange", 20)
            + Both(Box(122, -32, 24, 60, "grey", 10))) with
        {
            Nape = Dot(0, -6, 130, "#7F9AD1"),
            Covers = HairCover.Loose,
        },
        [Accessory.PirateHat] = _ =>
            Hat(184, Edged("M-156 -66Q-110 -92 -90 -134Q0 -224 90 -134Q110 -92 156 -66Q0 -56 -156 -66", "ink",
            "gold", 8)
            + Line("M-28 -110L28 -84M28 -110L-28 -84", "white", 7) + Dot(0, -128, 21, "white")
            + Box(-11, -116, 22, 16, "white", 4)
            + Both(Dot(8, -127, 5.5, "ink"))),
        [Accessory.Hood] = d => Shell(122, Fill(Cowl, d.Top)),
        [Accessory.Wrappings] = _ => Shell(122,
            Fill(Cowl, "#EFE6CF") + Line("M-90 -52L84 -72M-94 44L-40 96M92 48L30 100", "#EFE6CF", 26)
            + Line("M-96 -62L70 -90M-66 -94L102 -54M-84 -39L84 -58M-114 -10L-92 -24M114 -4L92 -20" +
                "M-112 34L-52 92M110 40L40 98", "#BFAF88", 4)),
    };

    /// <summary>
    /// The base of the other wrappers. Covers keeps its default of None, so the hair stays in full
    /// view, as suits a crown or tiara. Crest is given by hand, not measured from the shapes, so it
    /// must be updated when a drawing grows taller.
    /// </summary>
    private static Gear Perched(float crest, string shapes) => new() { Top = shapes, Crest = crest };

    /// <summary>
    /// Hides the hair on top of the head but lets it hang below the brim. BobbleHat shows how the
    /// height is found: its bobble is centred at y -150 with radius 26, which gives a Crest of 176.
    /// Wig and SpaceHelmet start here and then replace the cover with All and Loose.
    /// </summary>
    private static Gear Hat(float crest, string shapes) => Perched(crest, shapes) with { Covers = HairCover.Crown };

    /// <summary>
    /// Hides the hair and ears, for headgear built on Cowl. Cowl's outer loop runs over the top
    /// first and its inner loop under the chin first; these opposite directions keep the face open
    /// under either fill rule, so preserve them when editing the path.
    /// </summary>
    private static Gear Shell(float crest, string shapes) => Perched(crest, shapes) with { Covers = HairCover.All };

    /// <summary>
    /// Shares one pinched crown and a fixed Crest of 168, so only felt, band and brim vary. The
    /// brim is an open path drawn last as a thick line in a shade of the felt; it may be lopsided,
    /// as on the fedora, or turn up at the ends, from y -72 in the middle to -104 on the cowboy
    /// hat.
    /// </summary>
    private static Gear Brimmed(string felt, string band, string brim) =>
        Hat(168, Soft("M-86 -78L-70 -150Q-40 -172 0 -152Q40 -172 70 -150L86 -78Z", felt)
            + Band("M-88 -92Q0 -98 88 -92", band, 20)
            + Line(brim, Shadow(felt, 1.4f), 22));

    /// <summary>
    /// The cuff is 28 wide and centred on y -71 at the front, so it spans -85 to -57 and hides the
    /// edge of the dome at -64.
    /// </summary>
    private static string Knitted(string wool, string cuff) =>
        Fill(Dome, wool) + Line("M-98 -58Q0 -84 98 -58", cuff, 28);

    /// <summary>
    /// The brim runs to x 116, past the dome's 108, and covers its lower edge. Callers add badges
    /// and patches after this string so that they lie on top.
    /// </summary>
    private static string Helmet(string colour) =>
        Fill(Dome, colour) + Line("M-116 -54Q0 -80 116 -54", Shadow(colour, 1.3f), 18);
}
