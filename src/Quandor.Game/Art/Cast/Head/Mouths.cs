/*
 * Ready-drawn mouths that Faces places in its expressions as they are. Each is built from the back
 * forwards: a dark opening first, then tongue or teeth over it, while simple mouths are a single
 * ink line from Lips.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Mouths, around the head's centre.</summary>
internal static class Mouths
{
    private const string Inside = "#5A2340";

    /// <summary>
    /// Broad and Flat must come before Lick and Loll, which read them while the fields are being
    /// filled. There the tongue is drawn first, so that the lip line crosses its root. T in a path
    /// mirrors the last control point: Wobble's (-17, 57) becomes (-1, 75), which turns the wave
    /// downwards.
    /// </summary>
    public static readonly string
        Gentle = Lips("M-21 58Q0 75 21 58"),
        Broad = Lips("M-30 54Q0 82 30 54"),
        Grin = Soft("M-29 54Q0 60 29 54Q24 80 0 80Q-24 80 -29 54", Inside, 6)
            + Fill("M-25 56Q0 62 25 56L22 66Q0 71 -22 66Z", "white"),
        Laugh = Soft("M-33 50Q0 55 33 50Q30 88 0 88Q-30 88 -33 50", Inside, 6) + Oval(0, 79, 17, 9, "coral")
            + Fill("M-27 52Q0 57 27 52L25 61Q0 66 -25 61Z", "white"),
        Frown = Lips("M-20 72Q0 54 20 72"),
        Flat = Lips("M-17 66H17"),
        Askew = Lips("M-12 69L18 62"),
        Wobble = Lips("M-26 68Q-17 57 -9 66T9 66T26 64"),
        Smirk = Lips("M-18 65Q10 74 30 53"),
        Wail = Soft("M-29 84Q-30 50 0 50Q30 50 29 84Q0 78 -29 84", Inside, 7) + Oval(0, 77, 16, 6, "coral"),
        Roar = Soft("M-26 50H26Q38 88 22 88H-22Q-38 88 -26 50", Inside, 7) + Oval(0, 82, 18, 8, "coral")
            + Box(-22, 50, 44, 10, "white", 4),
        Oh = Oval(0, 69, 15, 18, Inside) + Oval(0, 79, 9, 6, "coral"),
        Little = Oval(0, 67, 8, 9, Inside),
        Gape = Oval(0, 70, 22, 24, Inside) + Oval(0, 84, 13, 8, "coral"),
        Grit = Edged("M-20 55H20Q32 56 30 70Q28 78 20 77H-20Q-28 78 -30 70Q-32 56 -20 55", "white", Inside)
            + Line("M-11 56V76M11 56V76M-29 66H29", Inside, 2),
        Wicked = Edged("M-38 50Q0 68 38 46Q28 84 0 84Q-26 84 -38 50", "white", Inside)
            + Line("M-17 57V79M0 59V83M17 56V78", Inside, 2.5),
        Pant = Soft("M-22 58Q0 52 22 58Q20 76 0 76T-22 58", Inside, 6) + Tongue(0, 68),
        Lick = Tongue(12, 65) + Broad,
        Loll = Tongue(9, 65) + Flat;

    private static string Lips(string path) => Line(path, "ink", 7.5);

    /// <summary>
    /// The point given is the middle of the tongue's flat root; the tip hangs 23 below it.
    /// </summary>
    private static string Tongue(float x, float y) =>
        At(x, y, Fill("M-12 0H12V11A12 12 0 0 1 -12 11Z", "coral") + Line("M0 3V12", "red", 2.5));
}
