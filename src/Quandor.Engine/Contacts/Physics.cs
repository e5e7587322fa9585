/*
 * Step looks for touching pairs, compares them with the pairs of the step before, and tells the
 * behaviours on both sides that a contact began, went on or ended. Finding contacts also moves
 * falling bodies out of floors, before the behaviours hear of it. Colliders join and leave the
 * list as they are enabled and disabled.
 */
namespace Quandor.Engine;

/// <summary>Finds which colliders touch, fifty times a second.</summary>
public sealed class Physics
{
    /// <summary>A resting body stays this deep in its floor, so that the contact holds.</summary>
    private const float Skin = 0.5f;

    /// <summary>
    /// Pairs compare in order: a collider that leaves Colliders and rejoins at the end can turn (a,
    /// b) into (b, a), which counts as a new contact.
    /// </summary>
    private List<(Collider, Collider)> touching = [];

    /// <summary>Screen units per second squared.</summary>
    public Vector2 Gravity { get; set; } = new(0, -981);

    internal List<Collider> Colliders { get; } = [];

    internal void Step()
    {
        if (Colliders.Count < 2 && touching.Count == 0) return;
        var before = touching;
        touching = FindContacts();
        foreach (var pair in touching)
        {
            Tell(pair, before.Contains(pair)
                ? static (b, other) => b.OnContactStay(other)
                : static (b, other) => b.OnContactEnter(other));
        }

        foreach (var pair in before.Except(touching)) Tell(pair, static (b, other) => b.OnContactExit(other));
    }

    private static void Rest(Collider faller, Collider floor, Vector2 pushOut)
    {
        var depth = pushOut.Length();
        // A depth of 3 moves the body by 2.5 and leaves the skin of 0.5.
        if (floor.Floor && depth > Skin) faller.Object.GetInParents<Body>()?.Land(pushOut * ((depth - Skin) / depth));
    }

    /// <summary>A collider that was hidden or switched off ends its contacts silently.</summary>
    private static void Tell((Collider First, Collider Second) pair, Action<Behaviour, Collider> call)
    {
        if (!pair.First.IsActiveAndEnabled || !pair.Second.IsActiveAndEnabled || !pair.First.Exists()
            || !pair.Second.Exists()) return;
        var listeners = Listeners(pair.First).Select(b => (b, pair.Second))
            .Concat(Listeners(pair.Second).Select(b => (b, pair.First)));
        foreach (var (listener, other) in listeners.ToList()) listener.Guard(b => call(b, other));
    }

    /// <summary>
    /// Union keeps a behaviour from being told twice when the body sits on the collider's own
    /// object.
    /// </summary>
    private static IEnumerable<Behaviour> Listeners(Collider collider) =>
        collider.Object.Behaviours.Union(collider.Object.GetInParents<Body>()?.Object.Behaviours ?? [])
            .Where(b => b.Enabled);

    private List<(Collider, Collider)> FindContacts()
    {
        var found = new List<(Collider, Collider)>();
        // Footprints are measured once, so a body moved by Rest is still tested at its old place
        // against the other shapes of this step.
        var shapes = Colliders.Select(collider => (Collider: collider, collider.Footprint))
            .Where(shape => !shape.Footprint.IsEmpty).ToList();
        for (var i = 0; i < shapes.Count; i++)
        {
            for (var j = i + 1; j < shapes.Count; j++)
            {
                var (first, second) = (shapes[i].Collider, shapes[j].Collider);
                if (first.Channel != second.Channel
                    || shapes[i].Footprint.PushOutOf(shapes[j].Footprint) is not { } pushOut) continue;
                if (first.Object.IsUnder(second.Object) || second.Object.IsUnder(first.Object)) continue;
                found.Add((first, second));
                Rest(first, second, pushOut);
                Rest(second, first, -pushOut);
            }
        }

        return found;
    }
}
