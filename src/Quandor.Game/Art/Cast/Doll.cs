/*
 * Assembles a figure as layers of SVG. Draw fits the pose to the build in a Rig, settles costume,
 * dyes and gear, then stacks the parts from back to front, each placed by the rig's matrix for
 * that part of the body. Face and blink stay apart from the other layers, which do not depend on
 * the mood.
 */
using System.Numerics;
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Draws any look in any pose and mood.</summary>
public static class Doll
{
    /// <summary>Capes, skirts and long hair come to rest on the floor instead of sinking through it.</summary>
    private const string AboveFloor = "M-600 -900H600V4H-600Z";

    public static DollDrawing Draw(Look look, Pose pose, Mood mood)
    {
        var rig = new Rig(Physique.Of(look.Build), Stances.Of(pose));
        // Whoever has lashes is given the swimsuit, so that a scene can send everyone to the beach in trunks.
        var costume = Costumes.Of(look is { Outfit: Outfit.Trunks, Lashes: true } ? Outfit.Swimsuit : look.Outfit);
        // Has to run before the dyes and the Portrait, which both read the look it returns.
        look = costume.Barber(look);
        // A look's own top and legs colours win over the costume's, but for skin the costume wins.
        var dyes = new Dyes(
            look.Top?.ToString() ?? costume.Top, look.Legs?.ToString() ?? costume.Legs,
            costume.Skin ?? look.Skin.ToString(), look.HairColour.ToString());
        var gear = Accessories.Worn(costume.Wear.Concat(look.Wear), dyes);
        var head = new Portrait(look, dyes, gear);

        // Arms that reach the head go over the face, the others behind the head. Within a layer
        // the left arm covers the right.
        string ArmsWhere(bool atHead) => Placed(rig.Torso,
            (rig.Stance.RightArm.AtHead == atHead ? Arms.Draw(rig, costume, dyes, 1) : "")
            + (rig.Stance.LeftArm.AtHead == atHead ? Arms.Draw(rig, costume, dyes, -1) : ""));

        // Fits chest and wrap gear to the build's width: Round has a Breadth of 112.75 / 72, about
        // 1.57.
        var tailored = Matrix3x2.CreateScale(rig.Physique.Breadth, 1);
        var grounded = rig.Stance.Footing != Footing.Air;
        var trailing = Placed(rig.Torso, Each(gear, g => g.Behind)) + Placed(rig.Head, head.Behind)
            + Placed(rig.Hips, Legs.Draw(rig, costume, dyes) + Skirt.Draw(rig, costume, dyes));
        var back = (grounded ? Clipped("aboveFloor", AboveFloor, trailing) : trailing)
            + Placed(rig.Torso, Torso(look.Build, costume, dyes) + Placed(tailored, Each(gear, g => g.Chest)))
            + ArmsWhere(atHead: false) + Placed(tailored * rig.Torso, Each(gear, g => g.Wrap))
            + Placed(rig.Head, head.Skull) + Placed(rig.Features, head.Features) + Placed(rig.Head, head.Fringe);
        var front = Placed(rig.Features, head.Visor) + Placed(rig.Head, head.Top) + ArmsWhere(atHead: true);
        var (face, blink) = Faces.Draw(mood, dyes, look.Lashes);
        // The crest affects only this box. Rig placed the figure using the bare head, so a tall
        // hat does not shift it.
        var (min, max) = rig.Bounds(head.Crest);

        return new(
            back, Placed(rig.Features, face), Placed(rig.Features, blink), front,
            rig.Head.Translation, Rig.HeadRadius * rig.Physique.HeadScale, rig.Hand, min, max, grounded);
    }

    private static string Torso(Build build, Costume costume, Dyes dyes)
    {
        var physique = Physique.Of(build);
        var stripes = costume.Stripes is { } colour
            ? Band(Each([-138, -98, -58, -18], y => $"M-90 {y}Q0 {y + 14} 90 {y}"), colour, 19) : "";
        var details = stripes + Oval(0, -174, 31, 24, Flush(dyes.Skin)) + costume.Chest(dyes)
            + Fill("M-90 -190H-44Q-62 -60 -36 30H-90Z", "ink", .08);
        // Details are drawn at one width for every build, then stretched, and clipped where they
        // spill over the outline.
        return Fill(physique.Outline, costume.Topless ? dyes.Skin : dyes.Top)
            + Clipped($"torso{build}", physique.Outline, Placed(Matrix3x2.CreateScale(physique.Breadth, 1), details));
    }
}
