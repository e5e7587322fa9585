namespace Quandor.Engine;

/// <summary>Colliders meet only on their own channel.</summary>
public enum ContactChannel { TwoD, ThreeD }

/// <summary>
/// A box or a circle whose meetings with others reach the behaviours of its object, and of its <see cref="Body"/>.
/// </summary>
public sealed class Collider : Behaviour
{
    public ContactChannel Channel { get; set; }

    /// <summary>Makes it a circle.</summary>
    public float? Radius { get; set; }

    /// <summary>The size of the box, when it is not the object's own.</summary>
    public Vector2? Box { get; set; }

    /// <summary>From the middle of the object's rectangle.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A falling body comes to rest on it.</summary>
    public bool Floor { get; set; }

    internal Footprint Footprint => Footprint.Of(Object.ToScreen, Object.Rect.Centre + Offset,
        Radius is null ? (Box ?? Object.Size) / 2 : default, Radius ?? 0);

    protected internal override void OnEnable() => World.Physics.Colliders.Add(this);

    protected internal override void OnDisable() => World.Physics.Colliders.Remove(this);
}
