using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>One kind of eye, drawn around its own centre with the outer corner to the right.</summary>
/// <param name="Draw">Takes 1 for the eye on the right and -1 for the mirrored one, so that both can look the same
/// way.</param>
/// <param name="Corner">Where lashes grow; null for an eye that has none.</param>
/// <param name="Blinks">False for an eye that is shut already, or is only a symbol.</param>
internal sealed record Eye(Func<int, string> Draw, Vector2? Corner, bool Blinks = false)
{
    public static readonly Eye
        Open = Looking(0, 0),
        Upward = Looking(4, -4),
        Coy = Looking(-4, 3),
        Wide = new(side => Oval(0, -2, 24, 27, "white") + Line(Ring(0, -2, 24, 27), "ink", 3)
            + Pupil(-2, 0, 9, 10, side), new(20, -17),
            true),
        Teary = new(side => Open.Draw(side) + Line("M-13 18Q0 24 14 17", "#9ADBFF", 6), new(16, -11), true),
        Sidelong = Lidded(7, 0),
        Heavy = Lidded(0, 0),
        Fierce = Lidded(0, -7),
        Glad = Shut("M-18 7Q0 -17 18 7", new(14, 0)),
        Closed = Shut("M-18 2Q0 18 18 2", new(17, 4)),
        Squeezed = Shut("M16 -11L-14 2L16 12", null),
        Crossed = Shut("M-13 -12L13 14M13 -12L-13 14", null),
        Spiral = new(_ => Dot(0, 0, 24, "white")
            + Line("M0 1a4 4 0 0 1 8 0a9 9 0 0 1 -18 0a14 14 0 0 1 28 0a19 19 0 0 1 -30 15", "ink", 4.5), null),
        Hearts = new(_ => Heart(0, 0, 28, "red") + Dot(-11, -9, 4.5, "white", .8), null),
        Stars = new(_ => Star(0, 1, 29, "ink") + Star(0, 1, 23, "yellow"), null);

    public string OnSide(int side, bool lashes)
    {
        var flicks =
            lashes && Corner is { } corner ? At(corner.X, corner.Y, Line("M0 0L11 -5M-4 -5L4 -13", "ink", 4.5)) : "";
        var eye = At(41, 6, Draw(side) + flicks);
        return side < 0 ? Mirrored(eye) : eye;
    }

    private static Eye Looking(float x, float y) => new(
        side => Oval(0, 0, 18.5, 20.5, "white") + Pupil(x * side - 1.5f, y - 1, 14.5f, 18, side)
            + Line("M-17 -7C-12 -24 12 -24 18 -7", "ink", 4),
        new(16, -11), true);

    private static Eye Lidded(float x, float slant) => new(
        side => Fill($"M-20 {-5 - slant}L20 {-5 + slant}C22 26 -20 26 -20 {-5 - slant}", "white")
            + At(x * side, 0,
                Fill($"M-11 {-5 - slant / 2}L11 {-5 + slant / 2}C16 21 -16 21 -11 {-5 - slant / 2}", "ink")
            + Dot(4 * side, 3, 3, "white"))
            + Line($"M-21 {-5 - slant}L21 {-5 + slant}", "ink", 6),
        new(19, slant - 4), true);

    private static Eye Shut(string path, Vector2? corner) => new(_ => Line(path, "ink", 7.5), corner);

    private static string Pupil(float x, float y, float rx, float ry, int side) =>
        Oval(x, y, rx, ry, "ink") + Dot(x + side * rx * .34, y - ry * .4, rx * .38, "white")
            + Dot(x - side * rx * .35, y + ry * .45, rx * .17, "white", .7);
}
