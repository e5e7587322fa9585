/*
 * Builds one arm as a string of vector shapes, joined in painting order so that later pieces cover
 * earlier ones. Draw picks the limb and colours by side, makes the hand first, and then either
 * hands it to Sleeve or adds it after a bare forearm. Positions along an arm run from 0 at the
 * shoulder through 1 at the elbow to 2 at the wrist.
 */
using System.Numerics;
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Draws arms, sleeves and hands.</summary>
internal static class Arms
{
    /// <summary>
    /// Each hand is a palm and these fingers, from the wrist towards the right with the thumb on top.
    /// </summary>
    private static readonly Dictionary<Grip, (string Fingers, string Creases)> Hands = new()
    {
        [Grip.Loose] = ("M10 -8L22 -23M18 -7L37 -7M18 2L40 2M16 10L35 11", "M33 -2.5H43M32 7H41"),
        [Grip.Open] = ("M10 -8L17 -28M18 -6L41 -16M18 1L46 0M16 8L40 16", ""),
        [Grip.Fist] = ("M10 -10L21 -17M18 -8H29M18 1H31M16 11H28", "M28 -3H35M28 6H35"),
        [Grip.Finger] = ("M10 -10L16 -23M18 -7H54M18 3H29M16 11H26", "M26 0H34M25 8H32"),
    };

    public static string Draw(Rig rig, Costume costume, Dyes dyes, int side)
    {
        var (arm, grip) = side < 0 ? (rig.LeftArm, rig.Stance.LeftArm.Grip) : (rig.RightArm, rig.Stance.RightArm.Grip);
        var width = rig.Physique.Arm;
        var cloth = costume.SleeveColour ?? dyes.Top;
        // The hand grows half as fast as the arm: a width of 34 gives scale 1, a width of 68 gives
        // 1.5.
        var hand = Hand(arm, grip, side, costume.Gloves ?? dyes.Skin, (width + 34) / 68);
        // A long sleeve takes the hand along, so that its cuff is painted over the wrist; a short
        // one gets an empty string, and the hand follows the forearm.
        if (costume.Sleeves == Cut.Long) return Sleeve(arm, costume, cloth, width + 6, 1.95f, hand);

        // The forearm comes last, because a folded arm crosses its own sleeve.
        return Line(arm.Path(.4f, 2), Flush(dyes.Skin), width) + Line(arm.Path(0, 1), dyes.Skin, width - 5)
            + (costume.Sleeves == Cut.Short ? Sleeve(arm, costume, cloth, width + 6, .7f, "") : "")
            + Band(arm.Path(1.3f, 2), Flush(dyes.Skin), width) + Line(arm.Path(1, 2), dyes.Skin, width - 5) + hand;
    }

    private static string Sleeve(Limb arm, Costume costume, string colour, float width, float end, string hand)
    {
        var cloth = Shadow(colour, .35f);
        return Band(arm.Path(.25f, end), Shadow(colour, 1.5f), width + 2)
            + Dot(arm.Root.X, arm.Root.Y, width / 2 + 1, cloth)
            + Band(arm.Path(0, .3f), cloth, width + 2) + Band(arm.Path(0, end), cloth, width - 4)
            + costume.StripesOn(arm, end, width) + hand
            + Band(arm.Path(end - .17f, end), costume.Trim ?? Shadow(colour, 1.5f), width + 4);
    }

    private static string Hand(Limb arm, Grip grip, int side, string colour, float size)
    {
        var (fingers, creases) = Hands[grip];
        var edge = Flush(colour, 1.3f);
        // Fingers are stroked 17 wide in the edge colour and then 12 in the fill, which leaves a
        // rim of 2.5 on each side. The short stroke at the wrist paints over the rim there, so the
        // hand joins the arm without a seam.
        var shape = Dot(14, 0, 21, edge) + Line(fingers, edge, 17) + Dot(13, 0, 18.5, colour)
            + Line(fingers, colour, 12)
            + Line("M2 0H8", colour, 28) + (creases == "" ? "" : Line(creases, edge, 2.5));

        // Thumbs point up on a level forearm, and towards the body on a steep one.
        var way = arm.Heading;
        // A right arm hanging straight down has heading (0, 1) and gets -1, which mirrors the hand
        // and puts its thumb on the left, towards the body.
        var thumb = Math.Abs(way.Y) > .75f ? -side * Math.Sign(way.Y) : Math.Sign(way.X);
        // The left factor applies first: the hand is scaled and mirrored about its own wrist, then
        // turned and moved to the arm's end. In the other order the scale would shift the wrist
        // too.
        return Placed(Matrix3x2.CreateScale(size, thumb * size)
            * new Matrix3x2(way.X, way.Y, -way.Y, way.X, arm.End.X, arm.End.Y), shape);
    }
}
