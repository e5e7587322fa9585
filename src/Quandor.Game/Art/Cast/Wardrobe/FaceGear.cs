/*
 * Draws what sits on the face or marks it, as strings of vector shapes. A caller looks up an
 * accessory, passes the wearer's Dyes and gets a Gear whose shapes are joined so that later pieces
 * lie over earlier ones. The main choice for an entry is its layer: Over puts it in front of the
 * eyes and mouth, Under leaves them visible on top. No entry sets Crest or Covers, so face gear
 * adds no height and hides no hair.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>What is worn on the face, or has happened to it.</summary>
internal static class FaceGear
{
    /// <summary>
    /// Holds functions rather than finished Gear because entries such as Mask and Freckles take
    /// their colour from the wearer's skin. Mask has no real eye holes: it paints ovals of d.Skin
    /// over the ink, and the eyes are then drawn above the Paint layer. RedNose and Soot need
    /// several layers, so they fill a Gear themselves; Soot's Chest shapes are measured from the
    /// hips, its Top from the head's centre.
    /// </summary>
    public static readonly Dictionary<Accessory, Func<Dyes, Gear>> All = new()
    {
        [Accessory.Glasses] = _ =>
            Over(Both(Dot(42, 6, 32, "white", .14) + Line(Ring(42, 6, 32, 31) + "M0 0L10 2M74 0L88 -3", "ink", 5.5))),
        [Accessory.Sunglasses] = _ => Over(Both(Soft("M12 -16H74Q76 34 44 34Q12 34 12 -16", "ink")
            + Line("M0 -8H94", "ink", 8))
            + Line("M30 12L48 -8M-56 12L-38 -8", "#7E74A0", 6)),
        [Accessory.Eyepatch] = _ => Over(Line("M-100 14L60 -76", "ink", 6) + Oval(-41, 6, 29, 28, "ink")),
        [Accessory.Mask] = d =>
            Under(Both(Fill("M-1 -14Q50 -42 98 -16Q100 36 46 40Q18 40 -1 24Z", "ink") + Oval(41, 6, 27, 25, d.Skin))),
        [Accessory.Blindfold] = _ => Over(
            Soft("M-100 -20Q0 -28 100 -20V26Q0 36 -100 26ZM-100 0L-136 -16L-130 8L-138 34Z", "red")
            + Line("M-70 -4Q0 -10 60 -4M-40 14H76", Shadow("red", 1.6f), 4)),
        [Accessory.Goggles] = _ =>
            Over(Both(Band("M78 2H102", "orange", 18)) + Fill(Lens, "#BFE8FF", .2) + Line(Lens, "orange", 8)),
        [Accessory.LongNose] = d =>
            Over(Edged("M0 21L176 22Q188 29 176 35L0 45Q-16 33 0 21", Flush(d.Skin, .8f), Flush(d.Skin, 2), 3)),
        [Accessory.RedNose] = _ => new()
        {
            Paint = Both(Soft("M41 -24L52 6L41 44L30 6Z", "sky", 4)) + Oval(0, 66, 44, 26, "coral", .55),
            Visor = Dot(0, 32, 18, "red") + Dot(6, 26, 5, "white", .7),
        },
        [Accessory.Fangs] = _ => Over(Both(Edged("M9 64L22 61L17 81Z", "white", "ink", 2.5))),
        [Accessory.Freckles] = d => Under(Both(Each([(52, 38), (66, 34), (62, 47), (76, 43)],
            p => Dot(p.Item1, p.Item2, 3, Flush(d.Skin, 3.2f))))),
        [Accessory.Spots] = _ => Under(Each(
            [(-70, 36), (-48, 62), (-78, -8), (-8, -22), (8, -46), (76, -6), (56, 44), (72, 52), (36, 80),
                (-28, 40), (-22, 86)],
            p => Dot(p.Item1, p.Item2, 6, "red", .75))),
        [Accessory.Soot] = _ => new()
        {
            Paint = Fill("M-84 20q4 -24 24 -6q28 8 14 30q4 26 -20 20q-24 -8 -18 -44" +
                "M44 34q14 -16 36 -8q14 20 -6 32q-10 26 -28 12q-14 -14 -2 -36" +
                "M-30 -40q10 -22 34 -12q28 -4 22 18q-6 20 -30 12q-28 6 -26 -18", "ink", .42),
            Chest = Fill(Ring(-20, -104, 24, 17) + Ring(22, -62, 26, 20) + Ring(-24, -28, 18, 12), "ink", .42),
            Top = Both(Line("M40 -132q-16 -14 0 -28t0 -28", "grey", 8)),
        },
        [Accessory.BlackEye] = _ => Under(Oval(41, 8, 31, 32, "plum", .6)),
        [Accessory.Stitches] = d => Under(Both(Oval(41, 11, 27, 27, "plum", .25))
            + Line("M46 62L82 40M51 50L59 64M62 43L70 57M73 37L80 50", Mix(d.Skin, "ink", .65f), 4)),
        [Accessory.Plaster] = _ =>
            Under(At(-62, 48, Box(-26, -10, 52, 20, "cream", 9) + Box(-9, -10, 18, 20, "#EBCFA3"), 1, 28)),
        [Accessory.Dummy] = _ =>
            Over(Oval(0, 66, 30, 19, "sky") + Line(Ring(0, 82, 14, 14), "white", 6) + Dot(0, 66, 10, "gold")),
    };

    /// <summary>
    /// One closed outline serves both lenses. It is 160 wide, and its lower edge climbs from y 38
    /// to 18 in the middle to leave room for the nose.
    /// </summary>
    private const string Lens =
        "M-52 -26H52Q80 -26 80 6T52 38Q24 38 14 24Q0 12 -14 24Q-24 38 -52 38Q-80 38 -80 6T-52 -26Z";

    private static Gear Over(string shapes) => new() { Visor = shapes };

    private static Gear Under(string shapes) => new() { Paint = shapes };
}
