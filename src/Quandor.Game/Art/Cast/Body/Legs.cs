/*
 * Builds both legs and the seat that joins them as one string of vector shapes, where later pieces
 * cover earlier ones. Each leg is layered as skin, foot, trousers and boot shaft, at positions
 * from 0 at the hip to 2 at the ankle.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Draws legs, trousers and shoes.</summary>
internal static class Legs
{
    public static string Draw(Rig rig, Costume costume, Dyes dyes)
    {
        // A tail replaces everything below, so trousers, shoes and boots are ignored.
        if (costume.Tail is { } tail) return Placed(rig.Shins, tail(dyes));
        // The seat reaches at most 5 beyond the right leg's outer edge, so it does not jut out
        // when the legs stand close together.
        var hip = Math.Min(rig.Physique.Hip, rig.RightLeg.Root.X + rig.Physique.Leg / 2 + 5);
        var seat = Box(-hip, -24, 2 * hip, 58,
            costume.Trousers == Cut.None && !costume.SkirtOfItsOwn ? dyes.Top : dyes.Legs, 28);
        // Seen sideways, the right leg is the far one: it goes behind the seat, and the left leg
        // in front.
        var (left, right) = (Leg(rig, costume, dyes, -1), Leg(rig, costume, dyes, 1));
        return rig.Stance.Sideways ? right + seat + left : left + right + seat;
    }

    private static string Leg(Rig rig, Costume costume, Dyes dyes, int side)
    {
        var leg = side < 0 ? rig.LeftLeg : rig.RightLeg;
        var width = rig.Physique.Leg;
        var far = rig.Stance.Sideways && side > 0;
        // Only skin and cloth are darkened on the far leg; shoes and boots keep their plain
        // colour.
        var (skin, cloth) = far ? (Flush(dyes.Skin, .6f), Shadow(dyes.Legs)) : (dyes.Skin, dyes.Legs);
        var end = costume.Trousers == Cut.Long ? 1.94f : .85f;

        var drawing = Line(leg.Path(0, 2), skin, width - 10)
            + Placed(rig.Foot(side), costume.Shoes is { } shoes ? Shoe(shoes) : BareFoot(skin));
        if (costume.Trousers != Cut.None)
        {
            drawing += Dot(leg.Root.X, leg.Root.Y, width / 2 + 3, cloth) + Band(leg.Path(0, end), cloth, width + 6)
                + (costume.StripedLegs ? costume.StripesOn(leg, end, width + 6) : "")
                + Band(leg.Path(end - .14f, end), Shadow(cloth), width + 8);
        }
        // Boots need a shoe colour as well as the flag. The shaft covers the trouser ends and runs
        // past the ankle, to 2.1, to overlap the shoe.
        return costume is { Boots: true, Shoes: { } boots }
            ? drawing + Band(leg.Path(1.45f, 2.1f), boots, width + 6)
                + Band(leg.Path(1.36f, 1.54f), Mix(boots, "white", .2f), width + 13)
            : drawing;
    }

    private static string Shoe(string colour) =>
        Fill("M-24 26V4Q-24 -10 0 -10Q16 -10 24 -2Q50 2 50 26Z", colour)
        + Line("M-22 26H48", Mix(colour, "#D8D2E6", .55f), 8)
        + Oval(28, 9, 9, 4, "white", .25);

    private static string BareFoot(string skin) =>
        Fill("M-19 -4H17Q24 6 36 10Q52 18 42 30H-12Q-24 30 -19 -4", skin)
            + Line("M34 22V28M25 23V28", Flush(skin, 1.6f), 3);
}
