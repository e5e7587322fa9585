/*
 * Holds the path data of each haircut and hands it out by style. Portrait fills Front over the
 * skull and Back behind it, both in tones of the wearer's hair, so the paths carry no colour; only
 * Ties are finished shapes with colours of their own. Outlines used by several styles are
 * constants, and Puffs adds rows of curls to them. The table is built once, so its paths are the
 * same for each wearer.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Every haircut.</summary>
internal static class Hairdos
{
    /// <summary>
    /// The lower edge climbs to a point at (0, -80), which makes the parting. Bun and Braids share
    /// this outline, so a change here alters both.
    /// </summary>
    private const string Centred =
        "M-108 12Q-120 -116 0 -116Q120 -116 108 12Q92 -14 84 -44Q30 -50 0 -80Q-30 -50 -84 -44Q-92 -14 -108 12";
    /// <summary>
    /// The parting sits off centre, at (36, -78). Long, Wavy and Ponytail all use it.
    /// </summary>
    private const string Swept =
        "M-110 30Q-126 -118 0 -118Q126 -118 110 30Q92 -40 36 -78Q-10 -42 -84 -42Q-96 -10 -110 30";
    private const string Bangs =
        "M-110 30Q-126 -118 0 -118Q126 -118 110 30Q94 -6 88 -50Q60 -54 44 -54" +
        "L36 -72L28 -55Q-40 -58 -88 -50Q-94 -6 -110 30";
    /// <summary>
    /// This runs clockwise, as Ring does. Under SVG's default fill rule, overlapping shapes wound
    /// the same way merge, whereas a curl wound the other way would cut a hole where it crosses
    /// this outline.
    /// </summary>
    private const string Curls =
        "M-104 -4Q-124 -114 0 -114Q124 -114 104 -4Q84 -20 84 -48Q56 -42 46 -66Q20 -48 0 -70" +
        "Q-20 -48 -46 -66Q-56 -42 -84 -48Q-84 -20 -104 -4";
    private const string Cropped =
        "M-104 2Q-114 -110 0 -110Q114 -110 104 2Q90 -18 84 -54Q76 -72 0 -72Q-76 -72 -84 -54Q-90 -18 -104 2";

    /// <summary>
    /// The first number tells Portrait how high the hair stands, and is set by hand: the bun's ring
    /// is centred at -136 with a radius of 42, hence 178. Portrait lifts floating headgear by it,
    /// so it must follow any change in height. Big masses such as the afro's ring, which reaches
    /// down to y 66, belong in Back, as in Front they would cover the face. Pigtails spell out both
    /// sides because Both mirrors finished shapes, not path data. Leaving Shine out gives the
    /// default glint, and an empty one gives none.
    /// </summary>
    private static readonly Dictionary<HairStyle, Hairdo> All = new()
    {
        [HairStyle.Short] = new(130,
            "M-104 8Q-128 -104 -34 -118Q-30 -134 -8 -136L-10 -122Q30 -134 62 -112Q122 -94 104 8" +
            "Q90 -16 84 -52Q10 -42 -46 -74Q-86 -58 -104 8"),
        [HairStyle.Spiky] = new(150,
            "M-104 6L-120 -66L-100 -68L-106 -114L-72 -104L-62 -144L-30 -120L0 -154L24 -122L62 -144L70 -106L108 -112" +
            "L100 -70L120 -64L104 6L84 -54L56 -66L40 -54L16 -70L-8 -56L-30 -70L-56 -58L-82 -58Z"),
        [HairStyle.Quiff] = new(156,
            "M-104 6Q-120 -84 -72 -104Q-56 -152 20 -148Q64 -146 96 -160Q108 -128 88 -100Q116 -66 104 6Q90 -20 84 -60" +
            "Q20 -58 -10 -76Q-50 -60 -82 -62Q-90 -20 -104 6", Shine: "M-36 -112Q0 -134 56 -124"),
        [HairStyle.Parted] = new(124,
            "M-104 8Q-124 -96 -52 -110Q-20 -130 40 -120Q124 -100 104 8" +
            "Q90 -20 86 -52Q0 -50 -48 -88Q-60 -60 -86 -52Q-90 -20 -104 8"),
        [HairStyle.Buzz] = new(110, Cropped, Shine: "M28 -94Q54 -92 70 -80"),
        [HairStyle.Messy] = new(146,
            "M-104 16L-130 -10L-114 -26L-138 -58L-108 -68Q-118 -100 -104 -118L-72 -106Q-60 -138 -30 -146L-24 -122" +
            "Q10 -148 48 -140L40 -120Q84 -128 112 -106L96 -88Q128 -74 136 -44" +
            "L114 -42L126 -4L104 16L84 -50L62 -44L50 -68L16 -48L14 -70L-30 -50" +
            "L-28 -68L-82 -44Z"),
        [HairStyle.Curly] = new(142, Curls + Puffs(102, 34, -78, 78, 7), "",
            "M16 -116Q34 -126 48 -112M-56 -100Q-44 -116 -26 -112"),
        [HairStyle.Afro] = new(176, Cropped, Ring(0, -46, 132, 112) + Puffs(116, 36, -112, 112, 11, -28), ""),
        [HairStyle.Mohawk] = new(184,
            "M-24 -68L-46 -146L-22 -134L-14 -180L6 -150L28 -184L32 -138L52 -150L24 -68Q0 -56 -24 -68",
            Shine: "M4 -90L8 -124"),
        [HairStyle.Balding] = new(104,
            "M-102 10Q-130 -30 -108 -56Q-100 -74 -80 -68Q-94 -36 -102 10" +
            "M102 10Q130 -30 108 -56Q100 -74 80 -68Q94 -36 102 10",
            Shine: ""),
        [HairStyle.Bald] = new(104, "", Shine: "") { Ties = At(40, -76, Oval(0, 0, 22, 9, "white", .3), 1, 26) },
        [HairStyle.Tuft] = new(140,
            "M-16 -88Q-34 -124 0 -140Q30 -146 34 -122Q14 -132 6 -118Q2 -104 16 -90Q0 -80 -16 -88", Shine: ""),
        [HairStyle.Long] = new(122, Swept,
            "M-118 -10Q-120 -122 0 -122Q120 -122 118 -10L130 128Q110 168 56 152H-56Q-110 168 -130 128Z"),
        [HairStyle.Wavy] = new(124, Swept,
            "M0 -124Q120 -124 122 -20Q150 16 132 52Q164 96 134 126Q128 170 70 152H-70Q-128 170 -134 126" +
            "Q-164 96 -132 52Q-150 16 -122 -20Q-120 -124 0 -124"),
        [HairStyle.Bob] = new(122, Bangs, "M0 -122Q128 -122 130 20Q138 98 76 98H-76Q-138 98 -130 20Q-128 -122 0 -122"),
        [HairStyle.Bun] = new(178, Centred, Ring(0, -136, 48, 42))
        { Ties = Line("M-28 -114Q0 -123 28 -114", "coral", 11) },
        [HairStyle.Ponytail] = new(146, Swept,
            "M-50 -104Q-84 -166 -140 -132Q-184 -96 -164 -20Q-154 30 -178 70Q-104 56 -112 -50Z")
        { Ties = Line("M-86 -88L-62 -108", "gold", 14) },
        [HairStyle.Pigtails] = new(122, Bangs,
            "M90 -70Q150 -112 178 -50Q192 0 166 48Q126 16 112 -36Z" +
            "M-90 -70Q-150 -112 -178 -50Q-192 0 -166 48Q-126 16 -112 -36Z")
        { Ties = Both(Line("M100 -72L112 -48", "coral", 15)) },
        [HairStyle.Braids] = new(118, Centred + Each([-1, 1],
            side => Each([0, 1, 2, 3], i => Ring(side * (104 - i * 5), 52 + i * 30, 21 - i, 20))))
        { Ties = Both(Line("M77 158H99", "gold", 10) + Dot(88, 172, 8, "gold")) },
        [HairStyle.Perm] = new(140, Curls + Puffs(100, 32, -66, 66, 6), Puffs(108, 34, -124, 124, 11),
            "M20 -108Q36 -118 50 -104"),
    };

    /// <summary>
    /// Throws if the style has no entry in the table.
    /// </summary>
    public static Hairdo Of(HairStyle style) => All[style];

    /// <summary>Round curls in an arc over the head, between two angles from straight up.</summary>
    private static string Puffs(float distance, float radius, float from, float to, int count, float lift = 0) =>
        Each(Enumerable.Range(0, count), i =>
        {
            // Starts straight up and turns clockwise by an even share of the arc, so count must be
            // at least two. Curly's seven puffs from -78 to 78 stand 26 degrees apart, with the
            // fourth at (0, -102). Lift is added after the turn and moves the whole arc; a
            // negative one raises it.
            var centre = Vector2.Transform(new(0, -distance), Turn(float.Lerp(from, to, i / (count - 1f))));
            return Ring(centre.X, centre.Y + lift, radius, radius);
        });
}
