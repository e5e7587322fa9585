/*
 * Turns the bent legs of a fitted Rig into one closed cloth shape. Draw takes hem, flare and
 * colour from the costume and stance, then calls Drape once for the trim and once for the cloth
 * over it. Drape gathers points around the waist and legs, and HalfHull traces each side of their
 * convex hull.
 */
using static Quandor.Game.Art.Nib;

namespace Quandor.Game.Art;

/// <summary>Drapes a skirt or a robe over the legs, however they are bent.</summary>
internal static class Skirt
{
    public static string Draw(Rig rig, Costume costume, Dyes dyes)
    {
        if (costume.Skirt == Cut.None) return "";
        var hem = costume.Skirt == Cut.Long ? 1.9f : .95f;
        var colour = costume.SkirtOfItsOwn ? dyes.Legs : dyes.Top;
        var flare = costume.CoatTails || rig.Stance.Footing == Footing.Back ? 16 : rig.Stance.Sideways ? 32 : 46;
        var folds = costume.CoatTails
            ? Through(Vector2.Zero, (rig.LeftLeg.Along(hem) + rig.RightLeg.Along(hem)) / 2)
            : Each([rig.LeftLeg, rig.RightLeg],
                leg => Through(leg.Along(.3f), leg.Along(hem - .3f) * new Vector2(1.25f, 1)));
        // The lower layer runs to the hem and the cloth stops .2 short of it, so a long skirt
        // shows trim from 1.7 to 1.9 along the leg.
        return Soft(Drape(rig, hem, flare), costume.Trim ?? Shadow(colour, 1.4f), 16)
            + Soft(Drape(rig, hem - .2f, flare), colour, 16)
            + (rig.Stance.Sideways ? "" : Line(folds, Shadow(colour, 1.4f), 5));
    }

    /// <summary>
    /// The tightest outline around the waist and both legs as far as the hem, flaring where a leg hangs down.
    /// </summary>
    private static string Drape(Rig rig, float hem, float flare)
    {
        var waist = rig.Physique.Hip - 8;
        List<Vector2> points = [new(-waist, -14), new(waist, -14), new(-waist, 22), new(waist, 22)];
        foreach (var leg in new[] { rig.LeftLeg, rig.RightLeg })
        {
            var way = Vector2.Normalize(leg.Along(hem) - leg.Along(hem - .1f));
            // Y points down, so a hanging leg gets the full flare and a level one none: 23 + 46 =
            // 69 against 23 for an average build seen from the front.
            var across = new Vector2(way.Y, -way.X) * (rig.Physique.Leg / 2 + flare * Math.Max(0, way.Y));
            points.AddRange([leg.Along(hem) + way * 4, leg.Along(hem) + across - way * 6,
                leg.Along(hem) - across - way * 6]);
            // Past the knee, a ring of points keeps a bent joint inside the hull.
            if (hem > 1)
                points.AddRange(Enumerable.Range(0, 12)
                    .Select(i => leg.Joint + Around(i * 30) * (rig.Physique.Leg / 2 - 2)));
        }
        var sorted = points.OrderBy(p => p.X).ThenBy(p => p.Y).ToList();
        return Through(HalfHull(sorted).Concat(HalfHull(Enumerable.Reverse(sorted)))) + "Z";
    }

    private static Vector2 Around(float degrees) => Vector2.Transform(Vector2.UnitX, Turn(degrees));

    private static List<Vector2> HalfHull(IEnumerable<Vector2> sorted)
    {
        List<Vector2> hull = [];
        foreach (var point in sorted)
        {
            // Equality counts as a wrong turn, so points along a straight edge are dropped too.
            while (hull is [.., var a, var b] && (b.X - a.X) * (point.Y - a.Y) <= (b.Y - a.Y) * (point.X - a.X))
            {
                hull.RemoveAt(hull.Count - 1);
            }
            hull.Add(point);
        }
        // The last point also opens the other half, so it is left out here.
        return hull[..^1];
    }
}
