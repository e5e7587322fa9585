/*
 * Builds the collars, belts and other details that costumes join into their Chest drawing. Each
 * method is a pure function from colours and positions to a shape string, with y negative above
 * the hips and the torso reaching from x -90 to 90. The caller's order of joining decides what
 * lies on top.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Details that several outfits share, drawn around the hips.</summary>
internal static class Trimmings
{
    public static string Neckline(string colour) => Line("M-33 -176C-30 -140 30 -140 33 -176", colour, 9);

    public static string Collar(string colour) => Both(Soft("M0 -152L30 -176L40 -160L20 -134Z", colour, 5));

    public static string RoundCollar(string colour) =>
        Both(Fill("M0 -153L32 -178Q56 -146 28 -132Q6 -128 0 -153", colour));

    /// <summary>
    /// Three buttons, 32 apart. Wrapping the call in Both with an x offset, as Captain does with
    /// 19, gives two rows.
    /// </summary>
    public static string Buttons(string colour, double x = 0) => Each([-112, -80, -48], y => Dot(x, y, 5.5, colour));

    public static string Hem(string colour) => Band("M-90 -6Q0 22 90 -6", colour, 22);

    public static string Sash(string colour) => Band("M-90 -18Q0 -2 90 -18", colour, 22);

    /// <summary>
    /// The inner box repeats the strap colour over the buckle, leaving a frame 8 wide at the sides
    /// and 7 above and below.
    /// </summary>
    public static string Belt(string colour, string buckle = "gold") =>
        Sash(colour) + Box(-15, -23, 30, 26, buckle, 6) + Box(-7, -16, 14, 12, colour, 2);

    public static string Pocket(double x, double y, string colour) =>
        At(x, y, Soft("M-13 -11H13V8L0 14L-13 8Z", colour, 4));

    /// <summary>A jacket open over a shirt.</summary>
    public static string Lapels(string jacket, string shirt) =>
        Fill("M-32 -164Q0 -142 32 -164L0 -56Z", shirt)
        + Both(Soft("M33 -174L46 -134L32 -126L38 -114L2 -56Z", Shadow(jacket, 1.8f), 3))
        + Line("M0 -56V16", Shadow(jacket, 1.8f), 4) + Dot(9, -40, 5, Shadow(jacket, 3.5f))
        + Dot(9, -16, 5, Shadow(jacket, 3.5f));

    public static string Tie(string colour) => Soft("M-8 -152H8L4 -138L12 -92L0 -76L-12 -92L-4 -138Z", colour, 4);

    /// <summary>
    /// The knot comes last to cover the point where the two loops meet.
    /// </summary>
    public static string BowTie(string colour) =>
        Both(Soft("M0 -146L25 -158V-134Z", colour, 6)) + Dot(0, -146, 8, Shadow(colour, 2));

    /// <summary>
    /// The straps start at y -104, below the panel's top edge at -112, so the panel drawn after
    /// them hides their ends.
    /// </summary>
    public static string Bib(string colour) =>
        Both(Band("M32 -104L42 -184", colour, 16))
        + Fill("M-42 -112H42Q44 -48 90 -40V30H-90V-40Q-44 -48 -42 -112", colour)
        + Both(Dot(31, -100, 6, "gold")) + Pocket(0, -66, Shadow(colour, 1.5f));

    public static string Straps(string colour) =>
        Fill("M-90 -112Q-42 -110 -42 -184H-26C-26 -118 26 -118 26 -184H42Q42 -110 90 -112V30H-90Z", colour);

    /// <summary>A garment that hangs from one shoulder.</summary>
    public static string Drape(string colour) => Fill("M-90 -186H-26Q0 -118 90 -96V30H-90Z", colour);

    /// <summary>
    /// Pass the colour of the legs, not the shirt: it paints upwards from the hem to a jagged edge,
    /// so the shirt above looks torn.
    /// </summary>
    public static string Tatters(string colour) =>
        Fill("M-90 30V0L-56 -22L-40 4L-20 -14L0 8L22 -20L38 2L56 -16L90 4V30Z", colour);

    /// <summary>
    /// The tilt is half of x, so a patch at x -22 turns by -11 and one in the middle hangs
    /// straight.
    /// </summary>
    public static string Patch(double x, double y, string colour) =>
        At(x, y, Box(-16, -14, 32, 28, colour, 4)
            + Line("M-20 -5H-11M-20 5H-11M11 -5H20M11 5H20", "cream", 3), 1, x / 2);

    public static string Dots(string colour, double radius = 7) =>
        Each([(-28, -116), (22, -104), (-4, -74), (-42, -54), (40, -56), (8, -30), (-30, -10), (48, -12)],
            p => Dot(p.Item1, p.Item2, radius, colour));

    /// <summary>
    /// The outer rings come first, so the middle one lies on top. They rise towards the shoulders:
    /// x 44 gives y -163.4, x 0 gives -144.
    /// </summary>
    public static string Ruff(string colour) =>
        Each([-44, 44, -24, 24, 0], x => Edged(Ring(x, -144 - x * x / 100.0, 17, 17), colour, Shadow(colour), 3));
}
