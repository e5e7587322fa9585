/*
 * Draws head ornaments that leave Covers at None, so they can be combined with a hat without
 * hiding hair. Each function fills only the Top layer, centred on the head, and gives a Crest
 * where the piece stands up high.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Things on the head that go with any hat.</summary>
internal static class Ornaments
{
    /// <summary>
    /// Arches from y -46 at the temples to -65 in the middle. Headband strokes it twice, 22 wide in
    /// red and then 6 in white, which leaves 8 of red on either side.
    /// </summary>
    private const string Brow = "M-101 -46Q0 -84 101 -46";

    public static readonly Dictionary<Accessory, Func<Dyes, Gear>> All = new()
    {
        [Accessory.Halo] = _ => new()
        {
            Top = Line(Ring(0, -168, 62, 15), "gold", 14) + Line("M-40 -156Q0 -149 40 -156", "butter", 4),
            Crest = 190,
            Underside = 146,
        },
        [Accessory.Horns] = _ => new()
        {
            Top = Both(Soft("M50 -96Q88 -114 84 -156Q124 -116 86 -74Q62 -76 50 -96", "butter", 6)),
            Crest = 160
        },
        [Accessory.Antennae] = d => new()
        {
            Top = Both(Line("M36 -94Q40 -136 66 -158", Shadow(d.Skin), 10) + Dot(68, -162, 17, "gold")
                + Dot(73, -167, 5, "white", .8)),
            Crest = 180,
        },
        [Accessory.Bow] = _ => new()
        { Top = At(60, -98, Both(Soft("M0 0L36 -20Q44 0 36 20Z", "rose")) + Dot(0, 0, 12, "#E0608F"), 1, 28) },
        [Accessory.Flower] = _ => new()
        {
            Top = At(78, -72,
                Each([0, 72, 144, 216, 288], angle => At(0, 0, Dot(0, -17, 13, "white"), 1, angle))
                    + Dot(0, 0, 11, "gold")),
        },
        [Accessory.Headphones] = _ => new()
        {
            Top = Line("M-112 0C-124 -160 124 -160 112 0", "ink", 13)
                + Both(Box(94, -24, 26, 74, "ink", 12) + Box(110, -14, 24, 54, "coral", 12)),
            Crest = 128,
        },
        [Accessory.Headband] = _ => new() { Top = Line(Brow, "red", 22) + Line(Brow, "white", 6) },
        [Accessory.Bandage] = _ => new()
        {
            Top = Line("M-90 -70Q-10 -112 70 -92", "#E9E6F2", 26) + Line(Brow, "white", 28)
                + Line("M-70 -54Q0 -76 50 -66", "#DCD8EA", 3)
                + Soft("M-100 -50L-134 -72L-126 -48L-134 -24Z", "white"),
        },
    };
}
